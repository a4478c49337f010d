using System.Collections;
using Pelmora.Game.Shell;
using Pelmora.Tools.Levels;
using Pelmora.Tools.Monkeys;

namespace Pelmora.Tools;

/// <summary>
/// The eyes of a script that plays the real window: keeps a file that lists what can be tapped now, and at which
/// pixel. It only looks. Lines are "button:Play 270 800", "screw:3 …", "raised:3 …", "hole:7 …", "board:1.2" and
/// "taps:5", the number of clicks that the game has dealt with.
/// </summary>
internal sealed class Witness(string file) : Component
{
    public const string FileVariable = "PELMORA_WITNESS";

    private const int FramesAtRest = 4;

    /// <summary>The script opens the window at this size.</summary>
    private static readonly Viewport Window = new(540, 960);

    /// <summary>The buttons of the last few frames.</summary>
    private readonly Queue<List<string>> _recentButtons = new();

    private int _taps;

    protected override void Start() => StartRoutine(Report());

    protected override void FixedUpdate() => _taps += Input.Step.Released ? 1 : 0;

    private static IEnumerable<string> Pieces()
    {
        if (Sight.Board is not { screwMoving: false } board)
            yield break;

        yield return $"board:{LevelSource.Label(GameManager.Role.CurrentLevel)}";
        foreach (var (index, hole) in board.holeList.Index())
        {
            if (board.ScrewIn(hole) is { } screw)
                yield return At($"{(screw.isUp ? "raised" : "screw")}:{index}", hole.Node.Position);
            else if (board.IsUsable(hole))
                yield return At($"hole:{index}", hole.Node.Position);
        }
    }

    private static string At(string name, Vector2 point)
    {
        var pixel = Vector2.Transform(point, Window.WorldToPixels);
        return $"{name} {(int)pixel.X} {(int)pixel.Y}";
    }

    /// <summary>A button that is still sliding in would be elsewhere by the time of the click.</summary>
    private IEnumerable<string> RestingButtons()
    {
        var targets = Sight.Home is { AcceptsTaps: false } ? [] : Sight.Targets();
        var buttons = targets.ConvertAll(target => At($"button:{target.Caption.Replace(' ', '_')}", target.Point));
        _recentButtons.Enqueue(buttons);
        if (_recentButtons.Count <= FramesAtRest)
            return [];

        _recentButtons.Dequeue();
        return buttons.Where(button => _recentButtons.All(frame => frame.Contains(button)));
    }

    private IEnumerator Report()
    {
        string written = "";
        while (true)
        {
            yield return new WaitForEndOfFrame();
            string text = string.Join('\n', [.. RestingButtons(), .. Pieces(), $"taps:{_taps}", ""]);
            if (text == written)
                continue;

            File.WriteAllText(file + ".new", written = text);
            File.Move(file + ".new", file, overwrite: true);
        }
    }
}
