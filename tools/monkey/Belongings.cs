using Newtonsoft.Json.Linq;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;

namespace Pelmora.Tools.Monkeys;

/// <summary>All that a player has won or bought, gathered from the three files that it is saved in.</summary>
internal readonly record struct Belongings(
    int Level, int Coins, int Screwdrivers, int Bombs, int Undos, int Resets,
    int Keys, int Unclaimed, bool PaidPass, int Purchases, bool NoAds, int SignInDay)
{
    /// <summary>
    /// Whether the splash has read the saves; the goods are the last thing that it loads before home.
    /// </summary>
    public static bool AreLoaded => PurchaseManager.Instance.Free2StarterPack is not null;

    public static Belongings Now
    {
        get
        {
            var (role, season) = (GameManager.Role, ElitePassManager.elitePassData);
            return new(
                role.DisplayedLevel, role.GoldAmount,
                role.ScrewDriverCount, role.BombCount, role.UndoCount, role.ResetCount,
                season.collectKeyNumber,
                season.normalUnclaimedLevel.Count + season.upgradeUnclaimedLevel.Count,
                season.openUpgradeElitePass,
                Preferences.GetInt(PlayerPrefsKey.PurchaseCount),
                Preferences.GetInt(PlayerPrefsKey.HaveFreeAD) == (int)HaveFreeAD.Permanent,
                Preferences.GetInt(PlayerPrefsKey.DailyReceiveAwardDay));
        }
    }

    public bool HasDebt() => Coins < 0 || Screwdrivers < 0 || Bombs < 0 || Undos < 0 || Resets < 0 || Keys < 0;

    /// <summary>How many sales the store's own file holds.</summary>
    public static int SalesIn(string dataPath) =>
        Path.Combine(dataPath, "device", "store.json") is var path && File.Exists(path)
            ? JArray.Parse(File.ReadAllText(path)).Count
            : 0;
}
