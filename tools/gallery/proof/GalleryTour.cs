using Pelmora.Device;
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Localization;

namespace Pelmora.Tools.Gallery;

/// <summary>
/// Proofreads the gallery in all languages. Shots that boot alike share one game, which is tidied up between them.
/// </summary>
internal sealed class GalleryTour(GameDriver game)
{
    private static readonly string[] WaysOutOfAPage = ["Cancel", AdPage.Close, AdPage.CloseEarly, AdPage.Collect];

    /// <param name="only">Visits only the shots whose name contains this text.</param>
    /// <param name="folder">Where to write pictures, a folder for each language; none draws nothing.</param>
    /// <param name="scale">Of the pictures.</param>
    /// <returns>A line for each fault, naming the first shot that has it.</returns>
    public static string[] Proofread(string only = "", string? folder = null, float scale = 0.5f)
    {
        string[][] tours = Isolated.Run(() => GalleryShot.All
            .Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .GroupBy(BootOf, shot => shot.Name)
            .Select(tour => tour.ToArray())
            .ToArray());
        return [.. tours.SelectMany(names => Take(names, folder, scale))];
    }

    /// <summary>What cannot be changed in a running game; a shot from before the home screen needs its own.</summary>
    private static object BootOf(GalleryShot shot) => shot is { StartsAtHome: true, Setup.Save: not null }
        ? (shot.Setup.Settings, shot.Setup.Identifier, shot.Setup.Install?.Method)
        : shot.Name;

    private static string[] Take(string[] names, string? folder, float scale) => Isolated.Run<string[]>(() =>
    {
        GalleryShot[] shots = [.. GalleryShot.All.Where(shot => names.Contains(shot.Name))];
        using var game = new GameDriver(shots[0].Setup);
        var tour = new GalleryTour(game);
        var translator = new Translator();
        var faults = new Dictionary<string, string>();
        foreach (var shot in shots)
        {
            tour.Visit(shot, isFirst: shot == shots[0], () => translator.InEveryLanguage(language =>
            {
                foreach (string fault in ScreenProof.Faults(shot.IsForPlayers))
                    faults.TryAdd(fault, $"{shot.Name}, {language}: {fault}");
                if (folder is not null && (shot.IsForPlayers || language == LocalLanguage.English))
                    game.Host.SaveScreenshot(Path.Combine(folder, language.ToString(), shot.Name + ".png"), scale);
            }));
        }

        return [.. faults.Values, .. game.Errors];
    });

    private void Visit(GalleryShot shot, bool isFirst, Action look)
    {
        if (!isFirst)
            Prepare(shot.Setup);
        if (shot.StartsAtHome)
            game.GoHome().CloseDialogs();

        Node[] before = [.. SceneManager.Persistent.Root.Children];
        try
        {
            shot.Show(game);
            game.RunFor(shot.SettleSeconds);
            look();
        }
        catch (Exception error)
        {
            EngineLog.Error($"{shot.Name} could not be shown: {error}");
        }

        foreach (string key in shot.Setup.Preferences.Keys)
            Preferences.DeleteKey(key);
        if (!shot.IsForPlayers)
            SceneManager.Persistent.Root.Children.Except(before).ToList().ForEach(tool => tool.Destroy());
    }

    /// <summary>Takes the game from wherever the last shot left it to the home screen of another player.</summary>
    private void Prepare(GameSetup setup)
    {
        LeavePhonePages();
        WindowUIManager.Instance.CloseLoadUI(null);
        game.CloseDialogs();
        ElitePassManager.ResetSeasonEndTime();
        Preferences.DeleteKey(PlayerPrefsKey.DailyReceiveAwardDay);
        GameSceneActivity.LevelSource = LevelResources.GetLevelData;
        GameManager.Role.ReadFrom(setup.Save!.ToRecord());
        GameDriver.PreparePreferences(setup);

        // The home screen reads the player's progress as it is switched on.
        game.Home.Enabled = false;
        ScenesExtension.OpenScene(Scenes.Main);
        game.Home.Enabled = true;

        // Toasts, flying coins and the like run out.
        game.RunFor(3);
    }

    private void LeavePhonePages()
    {
        foreach (var page in SceneManager.FindAll<PhonePage>().ToList())
        {
            if (page.FindAll<PageButton>().FirstOrDefault(button => WaysOutOfAPage.Contains(button.Name)) is { } exit)
                game.Tap(exit);
            else
                page.Close();
            game.RunFor(1);
        }
    }
}
