/*
 * Plays the game through PlayedFolder over damaged copies of a played folder and over a full disk.
 * The checks are that no exception comes up and that progress is lost just where its own file was
 * hit.
 */
using Pelmora.Headless;

namespace Pelmora.Tests.AppTests;

/// <summary>
/// The whole game over a data folder that has come to harm. "tools damage" takes the files one by one.
/// </summary>
public sealed class DamagedDataTests
{
    [Fact]
    public void A_level_can_be_played_with_every_file_damaged_and_only_the_progress_file_costs_the_progress()
    {
        using var sound = PlayedFolder.Create();
        (Damage, bool)[] cases = [(Damage.Emptied, true), (Damage.CutShort, false), (Damage.Junk, true)];
        foreach (var (damage, sparesProgress) in cases)
        {
            using var folder = sound.Copy();
            // Emptied and Junk pass over the game_data files, so level and undos must survive.
            // CutShort hits those too: play restarts at level 1 with 2 undos, and the bad file is
            // kept under a .damaged name.
            foreach (string name in folder.FileNames.Where(name => !(sparesProgress && name.Contains("game_data"))))
                folder.Inflict(damage, name);

            var (level, undos, exceptions) = PlayedFolder.Play(folder.Path);

            Assert.Empty(exceptions);
            Assert.Equal(sparesProgress ? (PlayedFolder.Level, 9) : (1, 2), (level, undos));
            Assert.Equal(!sparesProgress, folder.FileNames.Any(name => name.EndsWith("game_data.bin.damaged")));
        }
    }

    [Fact]
    public void A_full_disk_lets_a_new_and_a_returning_player_play_and_harms_no_save()
    {
        using var empty = new TemporaryFolder();
        Assert.Empty(PlayedFolder.Play(empty.Path, diskFull: true).Exceptions);

        using var folder = PlayedFolder.Create();
        Assert.Empty(PlayedFolder.Play(folder.Path, diskFull: true).Exceptions);
        // Played once more with room on the disk: finding the old level shows that the failed
        // writes left the save intact.
        Assert.Equal(PlayedFolder.Level, PlayedFolder.Play(folder.Path).Level);
    }
}
