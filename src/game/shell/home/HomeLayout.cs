/*
 * Creates the nodes of the home screen and stores references to them in the fields of a
 * MainSceneActivity, which later wires, shows and refreshes them. Build makes the activity first,
 * has the helpers fill in the compound pieces, then places the same nodes in the returned canvas.
 * The activity's Awake and OnEnable use these fields without null checks, so a node they use has
 * to be assigned here before the activity wakes.
 */
namespace Pelmora.Game.Shell;

/// <summary>The home scene: the title scenery, with the meta-game's icons down its sides and Play below.</summary>
internal static class HomeLayout
{
    /// <summary>
    /// Shared by the side columns and the shop and VIP icons, so that each pair lines up vertically
    /// at x -418 and 418.
    /// </summary>
    private const float SideX = 418;
    private const float BottomY = -560;

    /// <summary>
    /// nameof yields "Main", so renaming that member of Scenes also changes the asset name this
    /// builder answers to.
    /// </summary>
    [Asset(nameof(Scenes.Main) + SceneManager.Extension)]
    private static Node Build()
    {
        var home = new MainSceneActivity();
        var coins = new CoinPill();
        (home._goldButton, home.goldImage, home.goldText) = (coins, coins.Icon, coins.Label);
        home._settingButton = new IconButton(Icons.Gear, Tone.Blue).Anchored(Anchor.TopRight, -44, -44);
        home._weeklyButton = new HomeEntry(Icons.Calendar, Tone.Teal, "TexDailyLogin");
        home._weeklyTip = Badge.Alert().AddTo(home._weeklyButton);
        home._starterPackButton = new HomeEntry(Icons.Gift, Tone.Pink, "TexStarterPack");
        home._removeADButton = new HomeEntry(Picture.Svg("shop/no-ads"), Tone.Blue, "TexRemoveAds");
        home._shopbutton = new HomeEntry(Icons.Coins, Tone.Orange, "TexShop");
        home._vipButton = new HomeEntry(Icons.Crown, Tone.Teal, Caption.Plain("VIP"));
        home.elitePassButton = BuildSeasonEntry(home);
        home._playButton = BuildPlayButton(home);

        // The button breathes and its holder pops in, so that the two motions do not fight over one scale.
        var play = new Widget { home._playButton.Pulsing(0.025f, 1.8f) }.At(0, BottomY);
        // HomeIntro spreads the arrivals over the active pieces: all nine come 0.225 seconds
        // apart, five come 0.45 apart. Play must stay last, because the closing star burst appears
        // at the last piece.
        home.animator = new HomeIntro(
            coins, home._settingButton, home._weeklyButton, home.elitePassButton, home._starterPackButton,
            home._removeADButton, home._shopbutton, home._vipButton, play);

        return new Canvas(sortingOrder: 0)
        {
            new TitleScenery(),
            coins,
            home._settingButton,
            SideColumn(-SideX, home._weeklyButton, home._starterPackButton),
            SideColumn(SideX, home.elitePassButton, home._removeADButton),
            home._shopbutton.At(-SideX, BottomY + 20),
            home._vipButton.At(SideX, BottomY + 20),
            play,
            home,
            home.animator,
        }.Named("Home");
    }

    /// <summary>Icons that the player has yet to earn; those that show close up towards the top.</summary>
    private static Column SideColumn(float x, params Button[] entries)
    {
        // Entries start inactive because the activity's refresh on showing switches icons on but
        // leaves unearned ones as they are.
        var column = new Column(spacing: 130) { Justify = Justify.Start }.Sized(230, 640).At(x, 0);
        foreach (var entry in entries)
            column.Add(entry.Inactive());
        return column;
    }

    private static SlabButton BuildPlayButton(MainSceneActivity home)
    {
        // The level line reuses this lettering at a smaller size and stays empty until ShowLevel
        // fills it in.
        var lettering = TextStyles.On(Tone.Green, 112) with { Wraps = false, LineHeight = 1.1f };
        home.levelText = new Label("", lettering with { Size = 50, Colour = Palette.Glow });
        return new SlabButton(Tone.Green, radius: 72)
        {
            new Column { ((Caption)"TexPlay").ToLabel(lettering), home.levelText }.WithMargin((40, 8)),
        }.Sized(570, 254);
    }

    private static HomeEntry BuildSeasonEntry(MainSceneActivity home)
    {
        // The badge holds both the exclamation mark and the count label, so hiding the badge node
        // hides both.
        var badge = new Badge(Tone.Red) { (home.exclamationMark = new Image(Icons.Alert).Sized(44)) };
        // The entry has no caption of its own: its label becomes elitePassText, which is handed to
        // the season's time tick.
        var entry = new HomeEntry(Icons.Key, Tone.Violet, Caption.None)
        {
            (home.elitePassProgress = new ProgressBar(Tone.Yellow, 150, height: 34).Floating(Anchor.Bottom, 0, -26)),
            badge,
        };
        entry.Label.Offset = new Vector2(0, -12);
        (home._elitePassTip, home.unclaimCountText, home.elitePassText) = (badge, badge.Label, entry.Label);
        return entry;
    }
}
