using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Levels;

/// <summary>
/// Plays boards in the real game by tapping, at a pace that a person could keep. It goes by what it sees rather than by
/// a stopwatch: after a move it lets the plates calm down, and it holds a raised screw until the hole is clear.
/// </summary>
/// <param name="game">A game that is in a level; none boots one.</param>
internal sealed class Player(GameDriver? game = null) : IDisposable
{
    /// <summary>The time in which a stored solution must win; the game itself gives 180 s.</summary>
    public const double SolutionSeconds = 150;

    private const int FramesASecond = 60;
    private const int FramesBetweenTaps = 24;
    private const int MostFramesToCalm = 55;
    private const int MostFramesForAHole = 150;
    private const int FramesOfAPause = 60;
    private const int MostFramesToFallOff = 600;

    /// <summary>A plate that moves less than this in a second, in world units and in degrees, counts as calm.</summary>
    private const float CalmSpeed = 0.25f, CalmSpin = 12;

    /// <summary>
    /// The stuck countdown runs for five seconds; giving up just before its end keeps its dialog shut.
    /// </summary>
    private const int MostFramesOfCountdown = 295;

    private readonly GameDriver _game =
        game ?? GameDriver.InLevel(new GameSetup { Save = new PreparedSave(Stage: 2) }).WaitForPlay();

    private int _frames;
    private int _lastFrame;
    private int _lastTap;
    private int _countdownFrames;

    public GameSceneActivity Scene => _game.Level;

    public double Seconds => _frames / (double)FramesASecond;

    public bool HasWon => Scene.metalList.Count == 0;

    public bool IsOver => HasWon || _frames >= _lastFrame || _countdownFrames > MostFramesOfCountdown;

    public IReadOnlyList<string> Errors => _game.Errors;

    /// <summary>Starts a stage as the level store gives it.</summary>
    public void Start(int stage, Random chance, double seconds = SolutionSeconds)
    {
        var board = LevelResources.GetLevelData(stage) ?? throw new InvalidDataException("The store has no board.");
        GameManager.Role.CurrentLevel = stage;
        Start(board, chance, seconds);
    }

    public void Start(Level board, Random chance, double seconds = SolutionSeconds)
    {
        _game.Load(board);
        Chance.Play = chance;
        (_frames, _lastTap, _countdownFrames, _lastFrame) = (0, 0, 0, (int)(seconds * FramesASecond));
        Watch(FramesASecond);
    }

    public Vector2 PlaceOf(int hole) => Scene.holeList[hole].Node.LocalPosition;

    public ScrewComponent? ScrewIn(int hole) => _game.ScrewAt(PlaceOf(hole));

    public IEnumerable<int> UsableHoles() => Holes().Where(hole => Scene.IsUsable(Scene.holeList[hole]));

    public IEnumerable<int> MovableScrews() => Holes().Where(hole => ScrewIn(hole)?.HasLock() == false);

    public IEnumerable<int> Holes() => Enumerable.Range(0, Scene.holeList.Count);

    /// <returns>False when the game did not take the move.</returns>
    public bool Make(Move move)
    {
        if (move == Move.Pause)
        {
            Watch(FramesOfAPause);
            return true;
        }

        if (Math.Max(move.From, move.To) >= Scene.holeList.Count || Scene.holeList[move.To].hasAd)
        {
            return false;
        }

        Watch(MostFramesForAHole, until: () => ScrewIn(move.From)?.HasLock() != true);
        if (ScrewIn(move.From) is { isUp: false })
        {
            Tap(move.From);
        }

        Watch(FramesBetweenTaps - (_frames - _lastTap));
        Watch(MostFramesForAHole, until: () => Scene.IsUsable(Scene.holeList[move.To]));
        if (ScrewIn(move.From) is not { isUp: true })
        {
            return false;
        }

        Tap(move.To);
        var isTaken = Scene.screwMoving;
        Watch(int.MaxValue, until: () => !Scene.screwMoving);

        // A plate that was let go needs a moment before it is seen to move.
        Watch(FramesBetweenTaps / 3);
        Watch(MostFramesToCalm, until: () => Scene.metalList.TrueForAll(IsCalm));
        return isTaken;
    }

    /// <summary>Plays a solution on the board that was started.</summary>
    /// <returns>Why it did not win; null when it did.</returns>
    public string? Replay(IReadOnlyList<Move> moves)
    {
        if (Scene.metalList.Find(HasMoved) is { } restless)
        {
            return $"{restless.GetType()} moves before the first tap";
        }

        foreach (var (index, move) in moves.Index())
        {
            if (!Make(move) && !IsOver)
            {
                return $"move {index + 1} ({move}) was refused";
            }
        }

        Watch(MostFramesToFallOff);
        return HasWon ? null : $"{Scene.metalList.Count} plates are left after {Seconds:0} s";
    }

    public void Dispose() => _game.Dispose();

    private static bool HasMoved(MetalShapeComponent plate) =>
        Vector2.Distance(plate.Node.LocalPosition, plate.GetInfo().Pos.ToVector2()) > 1
        || MathF.Abs(MathF.IEEERemainder(plate.Node.Rotation - plate.GetInfo().rotation.ToZ(), 360)) > 1;

    private static bool IsCalm(MetalShapeComponent plate) =>
        plate.Body.Velocity.Length() < CalmSpeed && MathF.Abs(plate.Body.AngularVelocity) < CalmSpin;

    private void Tap(int hole)
    {
        Watch(FramesBetweenTaps - (_frames - _lastTap));
        if (!IsOver)
        {
            _lastTap = _frames;
            _game.TapBoard(PlaceOf(hole));
            CountFrame();
        }
    }

    private void Watch(int frames, Func<bool>? until = null)
    {
        for (var i = 0; i < frames && !IsOver && until?.Invoke() != true; i++)
        {
            _game.Step();
            CountFrame();
        }
    }

    private void CountFrame()
    {
        _frames++;
        _countdownFrames = GameManager.GameState == GameState.START ? 0 : _countdownFrames + 1;
    }
}
