using Pelmora.Device;
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Game.UI;
using Pelmora.Localization;

namespace Pelmora.Tools.Monkeys;

/// <summary>
/// Plays the game through the pointer alone, partly with a plan and partly at random. It runs inside the frame loop,
/// so it plays under any host.
/// </summary>
/// <param name="pays">False never buys, and so meets the advertisements that payers are spared.</param>
internal sealed partial class Monkey(Random dice, bool pays)
{
    /// <summary>After so long without lifting a screw, even the idlest monkey looks for a way on.</summary>
    public const double SecondsOfFooling = 45;

    private const string BuyCaption = "Buy";
    private const int FramesASecond = 60;

    /// <summary>How often each place on each screen has been tried since the search for a way on began.</summary>
    private readonly Dictionary<string, int> _tries = [];

    private readonly Dictionary<string, int> _presses = [];
    private double _lastLift;
    private double _secondsToFool = SecondsOfFooling * dice.Range(0.2f, 1);

    public int Taps { get; private set; }

    public double SecondsSinceLift => Time.RealTime - _lastLift;

    public async Task PlayAsync()
    {
        NoticeLiftsAsync().Forget();
        while (true)
        {
            await Pause(2, 30);
            if (SecondsSinceLift > _secondsToFool)
                await SeekWayOn();
            else if (Sight.Board is { } board)
                await PlayBoard(board);
            else
                await Browse();
        }
    }

    private async Task NoticeLiftsAsync()
    {
        while (true)
        {
            int lifts = LevelTempData.ScrewOutCount;
            await Wait.NextFrame();
            if (LevelTempData.ScrewOutCount > lifts)
            {
                _lastLift = Time.RealTime;
                _secondsToFool = SecondsOfFooling / dice.Pick([1, 3, 5, 5, 5]);
                _tries.Clear();
            }
        }
    }

    private Task Browse()
    {
        // The shop has so many buttons that chance alone would hardly ever leave it.
        if (Sight.Overlays.Contains(WindowUIConfig.UIShoppingDialog) && Happens(0.15))
            return SeekWayOn();
        if (Sight.Overlays.Contains(AdPage.RewardedName) && Happens(0.4))
            return Wait.RealSeconds(AdPage.RewardSeconds);

        return dice.Next(100) switch
        {
            < 70 => PressButton(),
            < 76 => PressTwoButtons(),
            < 88 => TapCarelessly(Anywhere()),
            < 97 => Drag(Anywhere(), Anywhere()),
            _ => Wait.RealSeconds(dice.Range(1, 5)),
        };
    }

    /// <summary>Tries the least tried of all that is on the screen, though the usual ways on come first.</summary>
    private Task SeekWayOn()
    {
        var targets = Targets();
        var usual = targets.Find(target => target.Widget is CloseButton || target.Caption == Locale.TexPlay());
        if (usual is not null && Happens(0.8))
            return Tap(usual.Point);
        if (Sight.Board is { screwList.Count: > 0 } board && Happens(0.7))
            return Tap(dice.Pick(board.screwList).Node.Position);
        if (targets.MinBy(target => _tries.GetValueOrDefault(Place(target))) is not { } untried)
            return Tap(Anywhere());

        _tries[Place(untried)] = _tries.GetValueOrDefault(Place(untried)) + 1;
        return Tap(untried.Point);
    }

    /// <summary>Dialogs are built anew at each opening, so a button is known by where it is.</summary>
    private static string Place(Target target) => $"{string.Concat(Sight.Overlays)}{Vector2.Round(target.Point * 2)}";

    private List<Target> Targets() => Sight.Targets().FindAll(target => pays || target.Widget.Name != BuyCaption);

    /// <summary>
    /// Curiosity draws it to what it has tapped least, so that no screen is left out for another's sake.
    /// </summary>
    private Task PressButton()
    {
        var chosen = Targets().MinBy(target => (_presses.GetValueOrDefault(Place(target)) + 1) * dice.NextDouble());
        if (chosen is null)
            return Task.CompletedTask;

        _presses[Place(chosen)] = _presses.GetValueOrDefault(Place(chosen)) + 1;
        return TapCarelessly(chosen.Point);
    }

    /// <summary>The second tap comes before the game has shown its answer to the first.</summary>
    private async Task PressTwoButtons()
    {
        if (Targets() is not { Count: > 0 } targets)
            return;

        Click(dice.Pick(targets).Point);
        await Pause(0, 6);
        await Tap(dice.Pick(targets).Point);
    }

    /// <summary>Now and then a double tap, whose halves may share a frame.</summary>
    private async Task TapCarelessly(Vector2 point)
    {
        if (Happens(0.2))
        {
            Click(point);
            await Pause(0, 12);
        }

        await Tap(point);
    }

    private async Task Drag(Vector2 from, Vector2 to)
    {
        if (IsForbidden(from))
            return;

        int frames = dice.Next(2, 20);
        Input.ReportPointer(PointerAction.Press, from);
        for (int frame = 1; frame <= frames; frame++)
        {
            await Wait.NextFrame();
            Input.ReportPointer(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / frames));
        }

        Input.ReportPointer(PointerAction.Release, to);
        if (Happens(0.3))
            Input.ReportWheel(dice.Range(-10, 10));
    }

    private Task Tap(Vector2 point)
    {
        Click(point);
        return Wait.NextFrame();
    }

    private void Click(Vector2 point)
    {
        if (IsForbidden(point))
            return;

        Taps++;
        Input.ReportPointer(PointerAction.Press, point);
        Input.ReportPointer(PointerAction.Release, point);
    }

    private bool IsForbidden(Vector2 point) =>
        !pays && Input.WidgetAt(point)?.FindInParents<PageButton>() is { Name: BuyCaption };

    private Task Pause(int leastFrames, int mostFrames) =>
        dice.Next(leastFrames, mostFrames) is > 0 and var frames ? Wait.Frames(frames) : Task.CompletedTask;

    private Vector2 Anywhere() => Sight.HalfScreen * new Vector2(dice.Range(-1, 1), dice.Range(-1, 1));

    private bool Happens(double chance) => dice.NextDouble() < chance;
}
