/*
 * Looks for a moment at which quitting during a claim would lose or double a reward. A first run
 * prepares a claim and takes it while a timer copies the save files into folders named by their
 * hash. Every folder then seeds a new run, which takes the same claim again and compares the
 * player's stocks with the full reward. The claims are entries in a table, so the same test body
 * serves the sign-in, a chest and both kinds of season settlement.
 */
using System.Security.Cryptography;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Tests.CommerceTests;

namespace Pelmora.Tests.HomeDialogTests;

/// <summary>
/// Notes what is on the disk after every frame of a claim, and starts the game again from each different state. Once
/// the player has taken whatever is offered then, they must own the reward exactly once.
/// </summary>
public sealed class InterruptedClaimTests
{
    /// <summary>
    /// Paths relative to the data folder. A restart sees nothing but these files, so whatever
    /// decides about a claim has to be in them.
    /// </summary>
    private static readonly string[] Saves =
        [Preferences.FileName, "ObjectFiles/game_data.bin", "ObjectFiles/elite_pass_data.bin"];

    /// <summary>
    /// The rewards are functions because Track reads the season's items from the running game. The
    /// 300 coins of the paid settlement come from the 15 keys beyond the track, at 100 for every
    /// five; a free season does not pay them.
    /// </summary>
    private static readonly Dictionary<string, Claim> Claims = new()
    {
        ["sign-in"] = new(
            _ => Preferences.SetInt(PlayerPrefsKey.DailyReceiveAwardCount, 5),
            game => game.Host.Tap(game.Open<UIWeeklyBonusLogic>(WindowUIConfig.UIWeeklyBonusDialog).getButton),
            () => new Stocks(500, Bombs: 1)),
        ["chest"] = new(
            _ => SeasonPlayer.StartSeason(keys: 0, isPaid: true),
            game => game.TapInTrack(game.OpenPass().rows[0].upgrade.boxButton),
            () => SeasonPlayer.Track(rows: 1, isPaid: true)),
        ["free settlement"] = new(
            game => EndSeason(game, isPaid: false),
            Settle,
            () => SeasonPlayer.Track(rows: 31, isPaid: false)),
        ["paid settlement"] = new(
            game => EndSeason(game, isPaid: true),
            Settle,
            () => SeasonPlayer.Track(rows: 31, isPaid: false)
                + SeasonPlayer.Track(rows: 31, isPaid: true)
                + new Stocks(300)),
    };

    /// <summary>
    /// EndSeason moves the clock on by 30 days, so the settlements restart 30 days later as well.
    /// </summary>
    [Theory]
    [InlineData("sign-in", 0)]
    [InlineData("chest", 0)]
    [InlineData("free settlement", 30)]
    [InlineData("paid settlement", 30)]
    public void Quitting_at_any_frame_neither_loses_nor_repeats_a_reward(string name, int daysLater)
    {
        using var folder = new TemporaryFolder();
        string states = folder.Path;
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(Shopper.Returning(stage: 16));
            Claims[name].Prepare(game);
            game.Step();

            // The clock moves once between any two frames, when the writes of the earlier one have ended.
            var frame = TimeSpan.FromSeconds(HeadlessHost.FrameSeconds);
            // Declared after the game, the timer is disposed before it and cannot record while the
            // game shuts down.
            using var recorder = game.Host.Clock.CreateTimer(
                _ => Record(game.Host.DataPath, states), null, frame, frame);
            Claims[name].Take(game);
            // The claim may go on writing after Take returns, so recording continues for three
            // more seconds.
            game.RunFor(3);
        });

        string[] paths = Directory.GetDirectories(states);
        // One state alone would mean that the files never changed, and the restarts would prove
        // nothing about an interrupted claim.
        Assert.True(paths.Length >= 2, "The claim has left no trace on the disk.");
        foreach (string path in paths)
        {
            Isolated.Run(() =>
            {
                using var game = GameDriver.AtHome(Shopper.Restarted(path, daysLater));
                // Where the state already holds the reward, this second attempt must add nothing;
                // where it does not, the attempt must pay in full.
                Claims[name].Take(game);
                Assert.Equal(Claims[name].Reward(), Stocks.Now);
                Assert.Empty(game.Errors);
            });
        }
    }

    private static void EndSeason(GameDriver game, bool isPaid)
    {
        SeasonPlayer.StartSeason(SeasonPlayer.KeysOfTheTrack + 15, isPaid);
        game.SkipDays(30);
        GuideManager.Instance.TriggerGuide();
    }

    /// <summary>
    /// A state saved halfway may have some dialogs behind it, so each is answered only if it is
    /// open. The order is that of the game: season end, bank, unclaimed rewards.
    /// </summary>
    private static void Settle(GameDriver game)
    {
        if (game.Popup() == WindowUIConfig.UISeasonEndDialog)
            game.Answer<UISeasonEndLogic>(dialog => dialog.greatButton);

        if (game.Popup() == WindowUIConfig.UIPassBankRewardDialog)
            game.OpenBankAndGoOn();

        if (game.Popup() == WindowUIConfig.UIPassUnclaimRewardDialog)
            game.Answer<UIPassUnclaimRewardLogic>(dialog => dialog.bgButton);

        Assert.Equal("", game.PopupOnReturn());
    }

    /// <summary>Copies the saves into a folder that is named for their contents.</summary>
    private static void Record(string dataPath, string states)
    {
        // A file that is not there yet is left out, which makes its absence part of the state.
        var files = Saves
            .Where(save => File.Exists(Path.Combine(dataPath, save)))
            .ToDictionary(save => save, save => File.ReadAllBytes(Path.Combine(dataPath, save)));
        byte[] hash = SHA256.HashData([.. files.Values.SelectMany(bytes => bytes)]);
        string state = Path.Combine(states, Convert.ToHexString(hash));
        // Frames that change nothing give the same hash, so a state that lasts is kept once.
        if (Directory.Exists(state))
            return;

        Directory.CreateDirectory(Path.Combine(state, "ObjectFiles"));
        foreach (var (save, bytes) in files)
            File.WriteAllBytes(Path.Combine(state, save), bytes);
    }

    private sealed record Claim(Action<GameDriver> Prepare, Action<GameDriver> Take, Func<Stocks> Reward);
}
