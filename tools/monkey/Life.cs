using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Monkeys;

/// <summary>How one run of the game, from its start to its quit or kill, is to go.</summary>
/// <param name="Inheritance">What the player had when the last run over this data folder ended.</param>
internal sealed record LifePlan(
    GameSetup Setup, double Seconds, bool Pays, bool EndsByKill, string? Inheritance,
    PlantedFault Fault, string Screenshot);

/// <param name="Failure">None when all went well.</param>
internal sealed record LifeStory(double Seconds, DateTimeOffset EndTime, string? Belongings, string? Failure);

/// <summary>
/// Lets the monkey play one run of the game, and checks after every frame that nothing has gone wrong.
/// </summary>
internal sealed class Life
{
    /// <summary>Enough to sit out a board's whole time, and to try every button of a screen several times.</summary>
    private const double SecondsToFindAWayOn = 360;

    /// <summary>Longer than any banner or celebration.</summary>
    private const double MostSecondsOfDeadBoard = 8;

    private static string? _firstError;

    private readonly LifePlan _plan;
    private readonly Tally _tally;
    private readonly GameDriver _game;
    private readonly Monkey _monkey;
    private string[] _overlays = [];
    private Belongings? _belongings;
    private double _secondsOfDeadBoard;

    private Life(LifePlan plan, Tally tally)
    {
        (_plan, _tally) = (plan, tally);
        EngineLog.Written += NoteError;
        _game = new GameDriver(plan.Setup);
        _monkey = new Monkey(new Random(plan.Setup.Seed), plan.Pays);
        _monkey.PlayAsync().Forget();
        new Weather(_game.Host, new Random(~plan.Setup.Seed), tally).BlowAsync().Forget();
        plan.Fault.StrikeAsync().Forget();
    }

    /// <summary>A restart must not rescue a monkey that may be in a dead end.</summary>
    private bool IsOver => Time.RealTime >= _plan.Seconds && _monkey.SecondsSinceLift < Monkey.SecondsOfFooling;

    public static LifeStory Live(LifePlan plan, Dictionary<string, int> counts) =>
        Isolated.Run(() => new Life(plan, new Tally(counts)).Run());

    public static void NoteError(LogEntry entry)
    {
        if (entry.Type >= LogType.Error)
            _firstError ??= $"{entry.Message}\n{entry.StackTrace}".Trim();
    }

    private LifeStory Run()
    {
        string? failure = null;
        while (failure is null && !IsOver)
        {
            _game.Step();
            CountOverlays();
            failure = Check();
        }

        if (failure is null && !_plan.EndsByKill)
            Loop.Shutdown(patience: TimeSpan.FromMinutes(1));
        failure ??= Check();
        if (failure is not null)
            _game.Host.SaveScreenshot(_plan.Screenshot);
        _game.Host.Kill();
        _game.Dispose();

        _tally.Count("taps", _monkey.Taps);
        foreach (string name in _game.EventNames)
            _tally.Count(name);
        string? legacy = _belongings?.ToString() ?? _plan.Inheritance;
        return new LifeStory(Time.RealTime, Clock.Provider.GetUtcNow(), legacy, failure);
    }

    private void CountOverlays()
    {
        string[] overlays = [.. Sight.Overlays];
        foreach (string opened in overlays.Except(_overlays))
            _tally.Count(opened);
        _overlays = overlays;
    }

    private string? Check()
    {
        if (_firstError is not null)
            return $"an error was logged: {_firstError}";
        if (_monkey.SecondsSinceLift > SecondsToFindAWayOn)
            return $"no tap leads on; open are [{string.Join(' ', _overlays)}] in state {GameManager.GameState}";

        // The pause button would lead out of this, but the board itself is lost to the player.
        bool isBoardDead = GameManager.GameSceneActivity is { IsRunning: true } && _overlays.Length == 0
            && Sight.Board is not { metalList.Count: > 0 };
        _secondsOfDeadBoard = isBoardDead ? _secondsOfDeadBoard + Time.DeltaTime : 0;
        if (_secondsOfDeadBoard > MostSecondsOfDeadBoard)
            return $"no tap leads on; the board is left alone in state {GameManager.GameState}";
        return Belongings.AreLoaded ? CheckBelongings() : null;
    }

    private string? CheckBelongings()
    {
        var (before, now) = (_belongings, Belongings.Now);
        _belongings = now;
        if (now.HasDebt())
            return $"a stock is negative: {now}";
        if (before is null && _plan.Inheritance is { } inheritance && inheritance != $"{now}")
            return $"progress was lost in a restart:\n  before {inheritance}\n  after  {now}";
        if (now.Level < before?.Level)
            return $"progress was lost: level {before?.Level} became level {now.Level}";

        _tally.Count("purchases", now.Purchases - (before ?? now).Purchases);
        bool isTimeToCompare = before?.Purchases != now.Purchases || IsOver;
        return isTimeToCompare && Belongings.SalesIn(_game.Host.DataPath) is var sales && sales != now.Purchases
            ? $"progress was lost: the store has made {sales} sales, and the game has delivered {now.Purchases}"
            : null;
    }
}
