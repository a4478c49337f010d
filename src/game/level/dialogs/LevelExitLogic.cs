namespace Pelmora.Game.LevelPlay;

/// <summary>A dialog that can lead out of the level, perhaps by way of an interstitial.</summary>
public abstract class LevelExitLogic : LogicBase
{
    private bool _hasAnswered;

    /// <summary>Only the first tap on a wired button counts: the dialog stays up while an interstitial loads.</summary>
    protected void Wire(Button button, Action handler) => button.Clicked += () =>
    {
        if (_hasAnswered)
            return;

        _hasAnswered = true;
        handler();
    };

    /// <summary>Goes on at once when no interstitial is due.</summary>
    protected static void AfterInterstitial(string placement, Action next)
    {
        if (OfflineRule.SkipsInterstitial)
            next();
        else
            KestrowAdManager.LoadingTriggerInterstitial(placement, next);
    }

    protected virtual void HomeBack()
    {
        WindowUIManager.Instance.CloseWindow(uiName);
        WindowUIManager.Instance.OpenLoadUI(() => ScenesExtension.OpenScene(Scenes.Main));
    }
}
