/*
 * Plays the game through a GameDriver and collects the samples that the bench turns into figures.
 * The constructor brings the game to the heaviest board; the four measuring methods then share
 * that game, its player and the replaceable Host.RunFrame, which decides whether a frame is
 * metered, only stepped, or drawn without a meter. They must be called in the order in which they
 * are declared, because each leaves the game and RunFrame as the next one needs them.
 */
using System.Diagnostics;
using Pelmora.Desktop;
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Tools.Levels;

namespace Pelmora.Tools.Bench;

/// <summary>
/// One sitting of a returning player in the real window. Nothing is rehearsed: every dialog and every board is timed
/// the first time that the process shows it.
/// </summary>
internal sealed class BenchSession : IDisposable
{
    /// <summary>
    /// A double, so that dividing a byte count by it keeps the fraction: 1,572,864 bytes are 1.5.
    /// </summary>
    public const double Megabyte = 1 << 20;

    private const double SecondsOfPlay = 20;
    private const double SecondsInADialog = 0.6;
    private const double SecondsToReachHome = 2;
    private const int FramesOfAScroll = 200;
    private const int FramesOnAStage = 3;
    private const int StepRounds = 10;

    private static readonly string[] LevelDialogs =
    [
        WindowUIConfig.UIPauseDialog, WindowUIConfig.UIBuyBombPropDialog, WindowUIConfig.UIAddHoleDialog,
        WindowUIConfig.UIStuckReviveDialog, WindowUIConfig.UIFailedDialog, WindowUIConfig.UIVictoryDialog,
    ];

    private static readonly string[] HomeDialogs =
        [WindowUIConfig.UISettingsDialog, WindowUIConfig.UIWeeklyBonusDialog, WindowUIConfig.UIStarterPackDialog];

    private readonly GameWindow _window;
    private readonly FrameMeter _meter;
    private readonly GameDriver _game = new(new GameSetup { Save = new PreparedSave(Stage: 14) { Coins = 1250 } });
    private readonly Player _player;
    private readonly int _heaviest;

    public BenchSession(GameWindow window)
    {
        _window = window;

        // As the game in a window does, which this process stands for.
        SpareMemory.IsEager = true;
        _meter = new FrameMeter(window);
        // From here on each step of the game goes through the meter, which can then time it on
        // request.
        _game.Host.RunFrame = _meter.RunFrame;

        // The first frame runs the work that the start has held back; after it, saves run beside the frames.
        _game.Step();
        _game.Host.WaitsForBackground = false;
        _game.GoHome();
        ElitePassManager.OpenElitePass();
        Preferences.SetInt(PlayerPrefsKey.SeasonFirstOpenAni, 0);

        // Pairs stage 0 with the first count, stage 1 with the second and so on, so PieceCounts
        // must yield its counts in stage order. On a tie the lowest stage wins.
        _heaviest = Stages.Zip(PieceCounts()).MaxBy(stage => stage.Second).First;
        GameManager.Role.CurrentLevel = _heaviest;
        _player = new Player(_game.Play().WaitForPlay());
    }

    public IReadOnlyList<string> Errors => _game.Errors;

    private static IEnumerable<int> Stages => Enumerable.Range(0, LevelSource.Recipes.Count);

    public List<FrameSample> PlayHeaviestBoard()
    {
        // Starting the board stays outside the measurement, and the fixed seed makes the player
        // behave alike on each run.
        _player.Start(_heaviest, new Random(1), SecondsOfPlay);
        return _meter.MeasureBoard(Solve);
    }

    /// <summary>Opens dialogs over the board and over the home screen, and scrolls the shop and the pass.</summary>
    public List<FrameSample> TourDialogs()
    {
        _player.Start(_heaviest, new Random(1));
        var frames = _meter.Measure(() => Array.ForEach(LevelDialogs, Visit));

        // Leaves the level by loading the main scene; the time this takes falls between the two
        // measurements and is in neither.
        GameManager.GameState = GameState.IDLE;
        WindowUIManager.Instance.OpenLoadUI(() => ScenesExtension.OpenScene(Scenes.Main));
        _game.RunFor(SecondsToReachHome);
        _game.GoHome().CloseDialogs();
        frames.AddRange(_meter.Measure(() =>
        {
            Array.ForEach(HomeDialogs, Visit);
            Scroll(_game.Open<UIShoppingLogic>(WindowUIConfig.UIShoppingDialog).scrollRect);
            var season = new ElitePassSyncData { NotProgressAni = true };
            Scroll(_game.Open<UIElitePassLogic>(WindowUIConfig.UIElitePassDialog, season).scrollRect);
        }));

        // The metered part ends here, so PlayHeaviestBoard cannot be called after this. The game
        // then returns to a board, where StepHeaviestBoard expects it.
        _meter.Dispose();
        _game.Play().WaitForPlay();
        return frames;
    }

    /// <summary>Plays the same moves again without drawing, and times the steps in which something moves.</summary>
    public List<StepSample> StepHeaviestBoard()
    {
        var steps = new List<StepSample>();
        // Calls the loop directly, so neither drawing nor the meter adds to the time.
        _game.Host.RunFrame = delta =>
        {
            var (solved, started) = (Physics.SolverTime, Stopwatch.GetTimestamp());
            Loop.Frame(delta);
            // SolverTime is a running total, so the step's share is the difference: from 120 ms to
            // 123 ms makes 3 ms.
            var (whole, solver) = (Stopwatch.GetElapsedTime(started), Physics.SolverTime - solved);
            // Steps in which the solver did nothing are left out, as they would pull the figures
            // down.
            if (solver > TimeSpan.Zero)
                steps.Add(new StepSample(whole.TotalMilliseconds, solver.TotalMilliseconds));
        };
        for (int round = 0; round < StepRounds; round++)
        {
            // Each round has its own seed, from 0 to 9, so the samples do not all stem from one
            // course of play.
            _player.Start(_heaviest, new Random(round), SecondsOfPlay);
            Solve();
        }

        return steps;
    }

    public List<StageSample> LoadEveryStage()
    {
        // Drawing comes back, because a stage counts as loaded only once its first frame has been
        // shown.
        _game.Host.RunFrame = delta => _window.RunFrame(delta);
        GameSceneActivity.LevelSource = LevelResources.GetLevelData;
        return [.. Stages.Select(Load)];
    }

    /// <summary>
    /// The window belongs to the caller and stays open.
    /// </summary>
    public void Dispose() => _game.Dispose();

    /// <summary>Read past the game's store, which must still have to decode each block when it is timed.</summary>
    private static IEnumerable<int> PieceCounts() =>
        from block in Stages.Select(stage => stage / LevelFiles.BlockSize).Distinct()
        from record in Assets.Load<SecIOLevelAssets>(LevelFiles.NonPurchaseBlocks + block).levels
        let board = LevelAssets.DecodeLevel(record.secContent)
        select board.metalLists!.Length + board.screwList!.Length;

    private StageSample Load(int stage)
    {
        GameManager.Role.CurrentLevel = stage;
        var clock = Stopwatch.StartNew();
        _game.Level.LoadLevel(stage, Constants.VictoryStart);
        // The clock covers this first frame as well, so work that loading puts off until then is
        // counted.
        _game.Step();
        double load = clock.Elapsed.TotalMilliseconds;

        // A few more frames pass before memory is read, outside the timed part.
        _game.Step(FramesOnAStage);
        return new StageSample(LevelSource.Label(stage), load, Environment.WorkingSet / Megabyte);
    }

    private void Solve()
    {
        // IsOver is asked before each move, so the solution breaks off as soon as the player's
        // turn has ended.
        foreach (var move in Solutions.Stored[LevelSource.Label(_heaviest)].TakeWhile(_ => !_player.IsOver))
            _player.Make(move);
    }

    private void Visit(string dialog)
    {
        _game.Open(dialog);
        _game.RunFor(SecondsInADialog);
        _game.CloseDialogs();
    }

    private void Scroll(ScrollView list)
    {
        // Both ends are included, which makes 201 steps: frame 0 is the top, 100 the middle and
        // 200 the full range.
        for (int frame = 0; frame <= FramesOfAScroll; frame++)
        {
            list.ScrollPosition = list.ScrollRange * frame / FramesOfAScroll;
            _game.Step();
        }

        // The caller only opens the dialog, so it is closed here before the next one opens.
        _game.CloseDialogs();
    }
}
