using Kestrow.Analytics;
using Kestrow.Host;

namespace Pelmora.Game.Shell;

// The privacy policy, the terms of service and the feedback mail. "isStart" means the splash, which has no banner.
public sealed partial class GameManager
{
    private static IPrivacy Privacy => O.Resolve<IPrivacy>()!;

    public static void GoPrivacy(bool isStart)
    {
        var page = OpenPage(PrivacyAgreementType.PrivacyPolicy, isStart);
        CurrentPageNoAd = true;
        page.OnAgreeEvent += OnAgree;
        page.OnRefuseEvent += OnRefuse;
        page.OnCloseEvent += OnClose;

        void OnAgree(object? sender, EventArgs args) => Answer(AcceptPrivacy);

        void OnRefuse(object? sender, EventArgs args) => Answer(RejectPrivacy);

        void Answer(Action record)
        {
            ShowBanner(isStart);
            CurrentPageNoAd = false;
            record();
        }

        void OnClose(object? sender, EventArgs args)
        {
            page.OnAgreeEvent -= OnAgree;
            page.OnRefuseEvent -= OnRefuse;
            page.OnCloseEvent -= OnClose;
        }
    }

    public static void GoService(bool isStart) => OpenPage(PrivacyAgreementType.TermsOfService, isStart);

    public static void ShowBanner(bool isStart)
    {
        if (isStart)
            return;

        KestrowAdManager.EnableBanner();
    }

    public static void AcceptPrivacy() => Privacy.PrivacyIsRefused = false;

    public static void RejectPrivacy() => Privacy.PrivacyIsRefused = true;

    public static void OpenEmail() =>
        ApplicationExtension.Feedback(Deployment.Section<SupportSettings>("support").Email, Role.CurrentLevel + 1, []);

    /// <summary>Opens a page with the banner hidden until it closes.</summary>
    private static IPrivacyWeb OpenPage(PrivacyAgreementType type, bool isStart)
    {
        var page = Privacy.OpenPrivacyWeb(type);
        KestrowAdManager.DisableBanner();
        page.OnCloseEvent += OnClose;
        return page;

        // Every opening shares one event source, so a listener left on it would also act for all later pages.
        void OnClose(object? sender, EventArgs args)
        {
            page.OnCloseEvent -= OnClose;
            ShowBanner(isStart);
        }
    }

    private sealed record SupportSettings(string Email);
}
