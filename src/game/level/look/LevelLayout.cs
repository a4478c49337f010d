/*
 * Assembles the node tree of the level scene around one GameSceneActivity. Build creates that
 * component first, and Board, Hud, Timer and Pools then fill its fields with the nodes they make,
 * so the component and the tree refer to the same objects. The component joins the canvas last,
 * when its fields have been assigned. Pieces and effects are passed to the pool as factories,
 * while the praise captions are made at once and wait inactive.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>
/// Lays out the level scene: the board, the bar above it, the props below it and what flies over all three.
/// </summary>
public static class LevelLayout
{
    /// <summary>
    /// Negative offsets go down from the top anchor. The pause button, for instance, sits at -46 -
    /// 6 = -52 and the progress image at -46 - 98 = -144.
    /// </summary>
    private const float TopBarY = -46;

    /// <summary>
    /// The place in this list becomes the index in the pool's combObjects, so reordering the keys
    /// changes which praise an index shows.
    /// </summary>
    private static readonly string[] PraiseKeys =
        ["TexWelldone", "TexGreat1", "TexExcellent", "TexIncredible", "TexFantastic"];

    [Asset(nameof(Scenes.Game) + SceneManager.Extension)]
    public static Node Build()
    {
        var level = new GameSceneActivity
        {
            bombFx = PropEffects.FlyingBomb,
            screwFx = PropEffects.FlyingScrewdriver,
            bombBoom = PropEffects.BombBoom,
            screwBoom = PropEffects.ScrewBoom,
        };
        // The initialiser runs from top to bottom, and several entries assign a field of the level
        // as they are added. Keep the level itself after them. The three trigger walls stand on
        // the left, right and bottom edges; the top has none.
        return new Canvas(LevelOrder.Board)
        {
            new Backdrop(),
            Board(level),
            new Node { new LeftTriggerWallComponent() }.At(-Screen.Width / 2, 0),
            new Node { new RightTriggerWallComponent() }.At(Screen.Width / 2, 0),
            new Node { new BottomTriggerWallComponent() }.At(0, -Screen.Height / 2),
            Hud(level),
            Pools(level),
            (level.taskTransform = new Node("Props") { SortingOrder = LevelOrder.PropFlights }),
            (level._taskDefault = new TaskBanner("orange")),
            (level._taskHard = new TaskBanner("red")),
            (level._taskHappy = new TaskBanner("violet")),
            (level._taskOver = new TaskBanner("green", "blue", "pink", "teal") { Celebrates = true }),
            level,
        };
    }

    private static Node Board(GameSceneActivity level)
    {
        // The array keeps the order of BoardPictures, so a board index means the same picture in
        // both. The first one is shown until another is chosen.
        level.boards = [.. BoardPictures.All];
        level.boardPicture = new Sprite(level.boards[0]).At(0, (BoardMetrics.Top + BoardMetrics.Bottom) / 2);
        return level.boardLayout = new Node("Board") { level.boardPicture, new RigidBody { Type = BodyType.Static } };
    }

    private static Widget Hud(GameSceneActivity level)
    {
        level.pauseButton = new IconButton(Icons.Pause, Tone.Blue);
        level.levelText = new MultilayerTextMeshProp(new Label("", TextStyles.White(80) with { Wraps = false }));
        level.progressImage02 =
            new SwitchImage(Picture.Svg("level/progress/first"), Picture.Svg("level/progress/second"));
        // The prompt is created two entries before it is used: the prop bar receives it as an
        // argument, so moving the bar above it would pass a field that is not yet set.
        var hud = new Widget("Hud")
        {
            level.pauseButton.Anchored(Anchor.TopLeft, x: 48, y: TopBarY - 6),
            level.levelText.Sized(350, 110).Anchored(Anchor.Top, y: TopBarY + 10),
            level.progressImage02.Anchored(Anchor.Top, y: TopBarY - 98),
            Timer(level).Anchored(Anchor.TopRight, x: -44, y: TopBarY - 24),
            (level.guidePageButton = new PropPrompt()).Anchored(Anchor.Top, y: TopBarY + 8),
            PropBarLayout.Build(level._bottomPropLayout = new BottomPropLayout(), level.guidePageButton),
            (level.timeOutText = new CountdownDial()).Anchored(Anchor.Centre, y: 60),
        };
        // The bars lie above the board's effects at 60 and below the prop flights at 150, so a
        // flying prop passes in front of them.
        hud.SortingOrder = LevelOrder.Hud;
        return hud.Stretched();
    }

    /// <summary>
    /// The label is both placed in the tree and given to the JsTimer, which therefore works on the
    /// very text that is displayed here.
    /// </summary>
    private static Widget Timer(GameSceneActivity level)
    {
        var time = new Label("", TextStyles.White(50) with { Wraps = false });
        return new Widget
        {
            new Surface(Well.Dark()).AsBackground(),
            new Image(Icons.Clock).Sized(112).Floating(Anchor.Left, x: -26, y: 4),
            time.Sized(160, 70).Anchored(Anchor.Right, x: -14),
            (level.jsTimer = new JsTimer(time)),
        }.Sized(252, 80);
    }

    private static Widget Pools(GameSceneActivity level)
    {
        // One stretched widget serves as the pool's _metalsTransform, as the parent of the praise
        // captions and as the node that carries the pool itself.
        var effects = new Widget("Effects").Stretched();
        return effects.With(level._objectPool = new GameObjectPoolManager
        {
            _metalsTransform = effects,
            holeObject = PieceTemplates.Hole,
            screwObject = PieceTemplates.Screw,
            lockObject = PieceTemplates.Lock,
            keyObject = PieceTemplates.Key,

            // The second impact is the hardest, because its threshold is tested first.
            collisionFX01 = () => BoardEffects.Impact(0.5f),
            collisionFX02 = () => BoardEffects.Impact(1.5f),
            collisionFX03 = () => BoardEffects.Impact(1),
            destoryFX01 = () => BoardEffects.Puff(0.7f, direction: 90),
            destoryFX02 = () => BoardEffects.Puff(1, direction: 90),
            destoryFX03 = () => BoardEffects.Puff(1.5f, direction: 90),
            destoryLeftFX01 = () => BoardEffects.Puff(0.7f, direction: 20),
            destoryLeftFX02 = () => BoardEffects.Puff(1, direction: 20),
            destoryLeftFX03 = () => BoardEffects.Puff(1.5f, direction: 20),
            frictionObject01 = () => BoardEffects.Friction(width: 10),
            frictionObject02 = () => BoardEffects.Friction(width: 60),
            frictionObject03 = () => BoardEffects.Friction(width: 140),
            screwIn = BoardEffects.ScrewIn,
            screwOut = BoardEffects.ScrewOut,
            keyCollisionFX = BoardEffects.KeyHit,
            combObjects = [.. PraiseKeys.Select(key => Praise(key).AddTo(effects))],
        });
    }

    /// <summary>
    /// The caption is tilted by 5 degrees and starts inactive, so nothing is seen until it is
    /// activated. It takes the order of the bars and so covers the board's effects.
    /// </summary>
    private static Node Praise(Caption words)
    {
        var label = words.ToLabel(TextStyles.Gold(130)).Sized(960, 200).Anchored(Anchor.Centre, y: 320);
        label.SortingOrder = LevelOrder.Hud;
        return label.Rotated(5).Inactive().PoppingIn();
    }
}
