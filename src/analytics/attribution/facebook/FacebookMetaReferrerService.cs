namespace Kestrow.Analytics;

/// <summary>Has the Meta install referrer fetched; what becomes of it stays on the platform side.</summary>
internal sealed class FacebookMetaReferrerService(AttributeModule module) : PackageService<AttributeModule>(module)
{
    public override bool Enable => true;

    public override void Log(string message, LogLevel level) =>
        PlatformLoggers.FacebookLogger.Log($"|[Attribution-MetaReferrer]:{message}", level);

    protected override void OnInitializing(AttributeModule attribution)
    {
        var appId = FacebookSetting.AppId;
        if (!FacebookSetting.IsUsableAppId(appId))
        {
            SetStatus(Status.InitializeFailed);
            return;
        }

        Phone.InstallReferrer.RequestSocialReferrer(appId);
        SetStatus(Status.Initialized);
    }
}
