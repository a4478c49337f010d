/*
 * Keeps the user's consent in one JSON record and drives the web panel that shows the terms or the
 * policy. The static and the instance properties read the same static archive, which is filled on
 * first access; the constructor already causes that by handing the archive to the check service.
 * OpenPrivacyWeb shows a page, and the panel's agree and refuse events return to the
 * PrivacyIsRefused setter, which updates the record, starts a save and sends an event.
 */
namespace Kestrow.Analytics;

/// <summary>The consent package: it keeps the user's answer to the privacy terms and shows their pages.</summary>
[PackageInjector(CallbackOrder = 30)]
public sealed class PrivacyModule : PackageExtension, IPrivacy
{
    private static IJsonArchive<PrivacyProcessInfo>? _archive;

    private readonly IService[] _services;
    private DefaultPrivacyWeb? _privacyWeb;
    private IPlatformWebApi? _platformWebInstance;

    public PrivacyModule()
    {
        var settings = AnalysisSetting.LoadSettings();
        Setting = settings.PrivacySetting;
        Logger = LogUtils.Provide(nameof(PrivacyModule), settings.LogLevel);
        _services = [new PrivacyCheckService(this, PrivacyStorage)];
    }

    /// <summary>The same answer as <see cref="PrivacyIsRefused"/>, for those who cannot resolve the package.</summary>
    public static bool IsPrivacyRefused => !Consent.PrivacyIsAgreed;

    public override string Id => nameof(PrivacyModule);

    public override string? PackageId => null;

    public override ILogger Logger { get; }

    public bool PrivacyIsRefused
    {
        get => IsPrivacyRefused;
        set
        {
            // Agreeing stamps the record with the version now in force; refusing leaves the last
            // agreed version as it was. The record in memory changes at once, while the save below
            // runs on without being awaited.
            Consent.ProceedPrivacy(agree: !value, PrivacyVersion);
            PrivacyStorage.Save().Forget();
            Hub.Send(value ? "privacy_decline" : "privacy_agree");
        }
    }

    public float PrivacyAgreedVersion => Consent.ProceedPrivacyVersion;

    /// <summary>
    /// The higher of the configured and the last published version wins: 1.1 configured and 1.2
    /// published give 1.2. Before any version check the published one is 0, so the configured one
    /// holds.
    /// </summary>
    public float PrivacyVersion => Math.Max(Setting.PrivacyVersion, Consent.LatestPrivacyVersion);

    internal static IJsonArchive<PrivacyProcessInfo> PrivacyStorage
    {
        get
        {
            _archive ??= Archives.GetJsonArchive<PrivacyProcessInfo>("lib_privacy_manifest");
            // An empty archive is seeded here, before anyone receives it, which is why Consent can
            // read MemoryValue without a null test.
            if (_archive.MemoryValue is null)
            {
                _archive.Value = ReadAnswerOfOlderBuilds();
                _archive.Save().Forget();
            }

            return _archive;
        }
    }

    internal PrivacySetting Setting { get; }

    private static PrivacyProcessInfo Consent => PrivacyStorage.MemoryValue!;

    private DefaultPrivacyWeb Web => _privacyWeb ??= CreateWeb();

    public IPrivacyWeb LoadPrivacyWeb()
    {
        // The platform panel is made anew after each release, but the Web object stays, so its
        // handlers are attached only once.
        _platformWebInstance ??= WebUtility.CreateWebInstance(Web);
        return Web;
    }

    public IPrivacyWeb OpenPrivacyWeb(PrivacyAgreementType privacyAgreementType)
    {
        LoadPrivacyWeb();
        var (asksForAnswer, url) = privacyAgreementType switch
        {
            PrivacyAgreementType.TermsOfService => (false, Setting.TermsOfServiceUrl),
            PrivacyAgreementType.PrivacyPolicy =>
                (Setting.PrivacyType == PrivacyType.AgreeOrRefused, Setting.PrivacyPolicyUrl),
            _ => throw new ArgumentOutOfRangeException(nameof(privacyAgreementType), privacyAgreementType, null),
        };

        var style = asksForAnswer ? WebPanelStyle.AgreeOrRefuse : WebPanelStyle.Plain;
        _platformWebInstance!.Init(style, WebUtility.GetSafeTopMargin(), marginBottom: 0);
        _platformWebInstance.LoadUrl(url);
        return Web;
    }

    public void ReleasePrivacyWeb()
    {
        // Clearing the field makes the next LoadPrivacyWeb build a new panel; with no panel open
        // this does nothing.
        _platformWebInstance?.Destroy();
        _platformWebInstance = null;
    }

    protected override void Init()
    {
        foreach (var service in _services)
            service.Init();
        SetStatus(Status.Initialized);
    }

    /// <summary>
    /// With neither preference stored this yields version 0 and agreed, the same as a new record.
    /// </summary>
    private static PrivacyProcessInfo ReadAnswerOfOlderBuilds() =>
        new(Preferences.GetFloat("privacyAgreedVersion", 0), Preferences.GetInt("privacyIsAgreed", 1) == 1);

    // These handlers come first, so the answer is recorded before the game hears of it.
    private DefaultPrivacyWeb CreateWeb()
    {
        var web = new DefaultPrivacyWeb();
        web.OnRefuseEvent += (_, _) => PrivacyIsRefused = true;
        web.OnAgreeEvent += (_, _) => PrivacyIsRefused = false;
        web.OnCloseEvent += (_, _) => ReleasePrivacyWeb();
        return web;
    }
}
