namespace Pelmora.Game.Shell;

// The periodic check that brings the banner back, for example when a payer's ad-free days have run out.
public sealed partial class GameManager
{
    internal const int FirstStageWithBanner = 2;

    private readonly float checkInterval = 10;
    private float checkTime;

    /// <summary>Whether the check has turned the banner on in this run; a counted purchase clears it.</summary>
    public static bool ShowAd { get; set; }

    /// <summary>Set while a page is open that the banner must not join.</summary>
    public static bool CurrentPageNoAd { get; set; }

    protected override void Update()
    {
        checkTime += Time.DeltaTime;
        if (checkTime < checkInterval)
            return;

        checkTime = 0;
        UpdatePurchaseValidity();
    }

    private static void UpdatePurchaseValidity()
    {
        bool isDue = ExperimentModule.ADShowExperiment == ExperimentGroup.B
            && !ShowAd
            && !PurchaseManager.Instance.PurchaseADHide()
            && !CurrentPageNoAd
            && PurchaseManager.Instance.FreeAD == HaveFreeAD.Default
            && !KestrowAdManager.waitingForResult
            && Role.CurrentLevel >= FirstStageWithBanner;
        if (!isDue)
            return;

        KestrowAdManager.ShowBanner("Enable");
        ShowAd = true;
    }
}
