namespace Pelmora.Game.Meta;

/// <summary>What every buy button does before the store is asked.</summary>
public static class BuyButtons
{
    /// <summary>
    /// Answers and reports a tap. False means offline: the player has been told, and nothing is bought.
    /// </summary>
    public static bool AcceptTap(Goods goods)
    {
        Feedback.Tap();
        Analytics.OnPayItemClick(goods.iOSOrAndroidId);
        if (Application.IsOnline)
        {
            return true;
        }

        Analytics.OnPayFailed(goods.iOSOrAndroidId);
        ShowOfflineNotice();
        return false;
    }

    public static void ShowOfflineNotice() => WindowUIManager.Instance.OpenWindowToRoot(
        WindowUIConfig.UINoticeDialog,
        new LogicData { content = $"{Languages.INTERNET_ERROR}\n{Languages.PURCHASE_AGAIN_LATER}" });
}
