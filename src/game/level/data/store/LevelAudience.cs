namespace Pelmora.Game.LevelPlay;

/// <summary>What decides the order in which a player meets the levels.</summary>
/// <param name="IsPurchaser">Has bought something other than the removal of advertisements.</param>
/// <param name="FirstPaidStage">The stage at which that was first seen.</param>
/// <param name="InterleavesKeyLevels">Is in the experiment group whose purchasers meet the key levels early.</param>
internal readonly record struct LevelAudience(bool IsPurchaser, int FirstPaidStage, bool InterleavesKeyLevels = true)
{
    public static LevelAudience Current()
    {
        // The purchase check writes the preference, so it comes first.
        bool isPurchaser = PurchaseManager.Instance.GetPurchaseWithoutRemoveAd();
        bool interleaves = ExperimentModule.NewLevelIAPExperiment == ExperimentGroup.B;
        return new(isPurchaser, Preferences.GetInt(PlayerPrefsKey.WhetherReadPurchaseLevel), interleaves);
    }
}
