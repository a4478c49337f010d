/*
 * Checks how saved progress is read, upgraded and written again. Level and stocks sit in a binary
 * archive, while switches and the activity day are preferences, so a run can lose one and keep the
 * other. Calling Load repeatedly on the same folder shows what survives from one run to the next.
 */
using Kestrow.Archive;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.ShellTests;

public class ProgressTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_old_save_has_its_level_doubled_exactly_once(bool quitsBeforeTheSave)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = new GameDriver(new GameSetup { DataPath = path, Save = new PreparedSave(Stage: 12) });
            // Without the version key the save passes for an old one, whose 12 must become 24.
            Preferences.DeleteKey(VersionHandler.KeyVersionCode);
        });

        // If the first save is lost, the archive holds 12 again and the second run must double it
        // anew; if not, it must leave 24 alone. The 26 reached later must not become 52.
        Assert.Equal(24, Load(path, losesTheSave: quitsBeforeTheSave, thenPlaysTo: null));
        Assert.Equal(24, Load(path, losesTheSave: false, thenPlaysTo: 26));
        Assert.Equal(26, Load(path, losesTheSave: false, thenPlaysTo: null));
    }

    [Fact]
    public void A_stock_is_announced_only_when_it_changes_and_is_saved_even_if_a_listener_fails() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(new GameSetup { Save = new PreparedSave(Stage: 3) { Bombs = 1 } });
        // This listener throws when called, so the quiet write of 1 proves that an unchanged stock
        // is not announced. The write of 4 must be saved although the exception leaves the setter.
        EventBus.Instance.Register(Events.ID_UPDATE_Bomb, () => throw new InvalidDataException());

        GameManager.Role.BombCount = 1;
        Assert.Throws<InvalidDataException>(() => GameManager.Role.BombCount = 4);
        game.Step();

        var saved = Archives.GetArchive<IBinaryArchive<SavesArchive>>("game_data").Value!;
        Assert.Equal((3, 4), (saved.levelId, saved.bomPropCount));
    });

    [Theory]
    [InlineData(4, true)] // the driver's calendar starts on the fourth of January
    [InlineData(3, false)]
    public void Switches_load_from_a_one_and_activity_from_today(int activeDay, bool isActive) => Isolated.Run(() =>
    {
        using var game = new GameDriver(new GameSetup
        {
            Preferences = { ["SoundEnable"] = 2, ["tool_bomb"] = 1, ["level_hard"] = 1, ["lastActiveDay"] = activeDay },
        });

        // A stored 2 reads as off and the missing VibrateEnable as on; levelHard is false even
        // though level_hard holds 1.
        Assert.Equal((false, true), (GameManager.SoundEnable, GameManager.VibrateEnable));
        Assert.Equal((true, false), (GameManager.ToolBomb, GameManager.levelHard));
        Assert.Equal((isActive, isActive), (GameManager.ActiveToDay, Preferences.HasKey("lastActiveDay")));
    });

    /// <summary>Loads the progress and is killed; a lost save leaves the archive as it was before the run.</summary>
    private static int Load(string path, bool losesTheSave, int? thenPlaysTo)
    {
        string archive = Path.Combine(path, "ObjectFiles", "game_data.bin");
        byte[] before = File.ReadAllBytes(archive);
        int stage = Isolated.Run(() =>
        {
            using var game = new GameDriver(new GameSetup { DataPath = path });
            game.Host.Await(GameDataManager.LoadGameData());
            int loaded = GameManager.Role.CurrentLevel;
            if (thenPlaysTo is { } reached)
            {
                GameManager.Role.CurrentLevel = reached;
                GameDataManager.SaveGameData();
                game.Step(frames: 5);
            }

            game.Host.Kill();
            return loaded;
        });

        // Only this one file is put back; what the run wrote elsewhere in the folder stays.
        if (losesTheSave)
            File.WriteAllBytes(archive, before);
        return stage;
    }
}
