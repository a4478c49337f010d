using Kestrow.Host;
using Kestrow.Purchasing;

namespace Pelmora.Game.Meta;

/// <summary>
/// The game's one entry for buying goods, and the keeper of everything that follows from having paid.
/// </summary>
public sealed partial class PurchaseManager
{
    public const string KeyStarterPack = PurchaseSave.KeyPrefix + GoodsIds.StarterPack;

    /// <summary>From this many payments on, a player is spared forced advertisements for good.</summary>
    private const int PaymentsForNoAds = 5;

    private const int AdFreeDaysAfterPayment = 6;

    private PurchaseManager()
    {
    }

    public static PurchaseManager Instance { get; } = new();

    public HaveFreeAD FreeAD { get; set; }

    /// <summary>The player has paid at least once.</summary>
    public bool IsPurchaseUser { get; private set; }

    private static int Today => GameTime.GetNowDeltaDays();

    private static RoleManager Role => GameManager.Role;

    private IPurchasing Purchasing => field ??= GameContext.Resolve<IPurchasing>()
        ?? throw new InvalidOperationException("No purchasing package is registered.");

    /// <summary>Whether advertisements are held back because the player paid recently or often.</summary>
    public bool PurchaseADHide() =>
        Role.PayTimes >= PaymentsForNoAds
        || (Role.PayValidityDate > 0 && Today - Role.PayValidityDate < AdFreeDaysAfterPayment);

    /// <summary>Counts a payment towards <see cref="PurchaseADHide"/>.</summary>
    public void StatisticsPay()
    {
        if (Role.PayTimes >= PaymentsForNoAds)
        {
            return;
        }

        Role.PayTimes++;
        Role.PayValidityDate = Today;
        KestrowAdManager.DisableBanner();
        GameManager.ShowAd = false;
    }

    /// <summary>Whether the player has paid for anything more than one removal of the advertisements.</summary>
    public bool IsPurchase()
    {
        var purchases = Preferences.GetInt(PlayerPrefsKey.PurchaseCount);
        return purchases > 1 || (purchases == 1 && FreeAD != HaveFreeAD.Permanent);
    }

    /// <summary>
    /// Whether the current stage comes from the purchasers' level set. That set begins with the first stage not seen
    /// before the purchase, so a board never changes under a player who is retrying it.
    /// </summary>
    public bool GetPurchaseWithoutRemoveAd()
    {
        if (!IsPurchase())
        {
            return false;
        }

        var firstStage = Preferences.GetInt(PlayerPrefsKey.WhetherReadPurchaseLevel);
        if (firstStage != 0)
        {
            return Role.CurrentLevel >= firstStage;
        }

        if (Role.CurrentLevel <= Role.BeforLevel)
        {
            return false;
        }

        Preferences.SetInt(PlayerPrefsKey.WhetherReadPurchaseLevel, Role.CurrentLevel);
        return true;
    }

    /// <summary>
    /// Tells the callback whether a removal of the advertisements was restored; the caller applies it.
    /// </summary>
    public void RestorePurchase(Action<bool>? callback) => RestoreAsync(callback).Forget();

    private async Task RestoreAsync(Action<bool>? callback)
    {
        var found = false;
        try
        {
            var restore = await Purchasing.RestorePurchasesAsync();
            if (!restore.Error.NoneError)
            {
                DebugTools.Log.I($"PurchasingModule:恢复购买失败:{restore.Error.ErrorMsg}");
                return;
            }

            await restore.ProcessAsync((target, dispatcher) =>
            {
                found |= RemovesAds(target);
                dispatcher.Success();
            });

            // The removal is kept in the preferences, so one delivered before may have gone with a damaged file.
            found |= Preferences.MayHaveLostValues && restore.Results.Any(RemovesAds);
        }
        finally
        {
            callback?.Invoke(found);
        }

        static bool RemovesAds(IRestoreTarget target) =>
            target.Product.Id.Contains(GoodsIds.RemoveAds, StringComparison.Ordinal);
    }
}
