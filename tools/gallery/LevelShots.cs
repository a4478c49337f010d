/*
 * Pictures the level scene in its various states. InLevel starts a level, waits for play and then
 * hands the game to the shot's action, which taps a screw or prop, plays a banner or loads another
 * board. GetStuck and Locks make boards of their own for states that the chosen stages are not
 * relied on to show.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Gallery;

/// <summary>The level scene: its boards, banners, guide, countdown and armed props.</summary>
internal sealed class LevelShots : IGallerySet
{
    /// <summary>
    /// The default stage of these shots, and the board that GetStuck alters.
    /// </summary>
    private const int BusyStage = 22;
    private const int FunStage = 55;

    /// <summary>
    /// The guide shot replaces the whole Setup, so InLevel's stage and prop counts do not apply to
    /// it. The banners take one shot for each TaskState, with the name in lower case.
    /// </summary>
    public IEnumerable<GalleryShot> Shots =>
    [
        InLevel("", game => game.TapBoard(FreeScrew(game))),
        InLevel(".first-level", _ => { }, stage: 0),
        InLevel(".prop-guide", _ => { }) with
        {
            Setup = new GameSetup { Save = new(GameSceneActivity.BombGuideStage) { HasSeenGuides = false } },
        },
        InLevel(".screwdriver", game => game.Tap(game.Level._bottomPropLayout.screwDriverItem)),
        InLevel(".bomb", game => game.Tap(game.Level._bottomPropLayout.bombItem)),
        InLevel(".blast", ThrowBomb) with { SettleSeconds = 0.12 },
        InLevel(".stuck", GetStuck),
        InLevel(".fun", game => game.Load(LevelResources.GetLevelData(FunStage)!)),
        InLevel(".locks", game => game.Load(Locks())),
        .. Enum.GetValues<TaskState>().Select(state => InLevel(
            $".banner-{state}".ToLowerInvariant(), game => game.Level.PlayTaskAnimation(state, false, complete: true))),
    ];

    /// <summary>
    /// The suffix follows the scene's name, so ".bomb" gives Game.bomb. The setup holds some of
    /// each prop, which the armed screwdriver and bomb shots draw on.
    /// </summary>
    private static GalleryShot InLevel(string suffix, Action<GameDriver> show, int stage = BusyStage) =>
        new(nameof(Scenes.Game) + suffix, game => show(game.Play().WaitForPlay()))
        {
            Setup = new GameSetup { Save = new PreparedSave(stage) { Screwdrivers = 3, Bombs = 2, Undos = 1 } },
        };

    /// <summary>
    /// The first screw that has no lock of its own and for which GetScrewLockMetal finds a metal.
    /// First throws if the board has none.
    /// </summary>
    private static Vector2 FreeScrew(GameDriver game) => game.Level.screwList
        .First(screw => !screw.HasLock() && screw.GetScrewLockMetal() is not null).Node.LocalPosition;

    /// <summary>
    /// The bomb is armed first, then aimed one screw radius to the right of the screw's centre.
    /// Waiting for DoMoveBombFx to clear lets the flight end, so the shot's 0.12 s of settling
    /// count from there.
    /// </summary>
    private static void ThrowBomb(GameDriver game)
    {
        game.Tap(game.Level._bottomPropLayout.bombItem);
        game.TapBoard(FreeScrew(game) + new Vector2(BoardMetrics.ScrewRadius, 0));
        game.RunUntil(() => !GameManager.DoMoveBombFx);
    }

    /// <summary>
    /// Makes a board without a free hole by keeping only the holes that lie exactly under a screw,
    /// so that no screw has anywhere to go. The picture follows once the countdown reads 3.
    /// </summary>
    private static void GetStuck(GameDriver game)
    {
        var board = LevelResources.GetLevelData(BusyStage)!;
        var taken = board.screwList!.Select(screw => screw.Pos.ToVector2()).ToHashSet();
        board.holeList = [.. board.holeList!.Where(hole => taken.Contains(hole.Pos.ToVector2()))];
        game.Load(board).RunUntil(() => game.Level.timeOutText.Number == 3);
    }

    /// <summary>
    /// Builds a board that shows every lock kind at once: locked screws in the left column with
    /// their keys far right, four plain screws in the right column, and four plates between the
    /// columns.
    /// </summary>
    private static Level Locks()
    {
        ScrewInfo[] screws =
        [
            .. Enum.GetValues<LockState>().Select((kind, row) => new ScrewInfo
            {
                Pos = At(-125, row),
                lockType = kind,
                keyPos = At(310, row),
            }),
            .. Enumerable.Range(0, 4).Select(row => new ScrewInfo { Pos = At(125, row) }),
        ];
        // Each screw gets a hole at its own position, and row -1 adds one free hole above them, at
        // (0, 570). Each plate has a layer of its own, 1 to 4.
        return new Level
        {
            boardIndex = 5,
            screwList = screws,
            holeList = [.. screws.Select(screw => new HoleInfo { Pos = screw.Pos }), new HoleInfo { Pos = At(0, -1) }],
            metalLists =
            [
                .. Enumerable.Range(0, 4).Select(row =>
                    new MetalInfo { type = MetalType.RECT_V120H400, Pos = At(0, row), scaleX = 1, layer = row + 1 }),
            ],
        };

        // Rows run downwards, 240 units apart: row 0 lies at y = 330, row 1 at 90 and row 3 at
        // -390.
        static Vector3Serialization At(float x, int row) => new(new Vector2(x, 330 - 240 * row));
    }
}
