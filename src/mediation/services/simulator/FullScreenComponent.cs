/*
 * Plays a timed sequence of ad callbacks on a page whose buttons raise click, failure and close.
 * Describe must come before Show, since the stored format and platform decide which callbacks Play
 * raises. Failure and close both go through Finish, which ends the sequence and destroys the page.
 */
using System.Collections;

namespace Kestrow.Mediation;

/// <summary>
/// The simulated full-screen page: it counts down to each callback, and has a button for each other one.
/// </summary>
internal sealed class FullScreenComponent(
    Label adContentText,
    Label adDescriptionText,
    Button triggerFailToShowButton,
    Button triggerClickButton,
    Button closeButton) : Component
{
    private const int CountdownSeconds = 3;
    private const long NominalRevenue = 200;

    private AdFormat _format;
    private Platform _platform;

    public event Action<IAdErrorClient>? OnAdFailedToShowEvent;

    public event Action<AdValue>? OnAdPaidEvent;

    public event Action? OnAdImpressionEvent;

    public event Action? OnAdClickEvent;

    public event Action? OnAdClosedEvent;

    public event Action<Reward>? OnUserEarnedReward;

    public void Describe(AdFormat format, Platform platform, string unitId)
    {
        (_format, _platform) = (format, platform);
        string kind = format == AdFormat.Reward ? "激励视频广告" : "插屏广告";
        adContentText.Text = $"{kind}\n广告平台：{platform}\n广告单元：{unitId}";
    }

    public void Show()
    {
        Node.Active = true;
        // A second Show starts the sequence over; without this stop, two sequences would each
        // raise their callbacks.
        StopAllRoutines();
        StartRoutine(Play());
    }

    protected override void Awake()
    {
        // A click leaves the page and its countdown running, unlike the two buttons below.
        triggerClickButton.Clicked += () => OnAdClickEvent?.Invoke();
        triggerFailToShowButton.Clicked += () => Finish(() =>
            OnAdFailedToShowEvent?.Invoke(BaseEditorAdClientBridge.ErrorOf("Monitor click fail to show")));
        closeButton.Clicked += () => Finish(() => OnAdClosedEvent?.Invoke());
    }

    // Whoever hears the last event still finds the page up, and hears nothing after it.
    private void Finish(Action raise)
    {
        StopAllRoutines();
        // The page is destroyed even when a handler throws, and the exception still reaches the
        // caller.
        try
        {
            raise();
        }
        finally
        {
            Node.Destroy();
        }
    }

    private IEnumerator Play()
    {
        yield return new WaitForRealSeconds(1);
        // The impression comes after 1 + 3 = 4 seconds and the payment after 3 more, at 7. Where
        // the payment is skipped, a reward follows the impression directly, at 4.
        yield return CountDownTo("展示记录");
        OnAdImpressionEvent?.Invoke();
        if (_platform != Platform.Facebook)
        {
            yield return CountDownTo("赚调预估");
            OnAdPaidEvent?.Invoke(new AdValue { Value = NominalRevenue, CurrencyCode = AdValue.Dollars });
        }

        // The reward has no countdown of its own and comes in the same step as the callback before
        // it.
        if (_format == AdFormat.Reward)
            OnUserEarnedReward?.Invoke(Reward.KReward);
        adDescriptionText.Text = "点击右上角关闭";
    }

    private IEnumerator CountDownTo(string callback)
    {
        for (int seconds = CountdownSeconds; seconds > 0; seconds--)
        {
            adDescriptionText.Text = $"{seconds}秒后回调{callback}";
            yield return new WaitForRealSeconds(1);
        }
    }
}
