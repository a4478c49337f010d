/*
 * Holds the configuration in force and replaces it as newer ones arrive. Data starts as the
 * shipped file, LoadCacheAsync swaps in the cached text, and RefreshIfStale starts a download that
 * swaps in the server's answer and stores its text for a later LoadCacheAsync. A text counts only
 * if Response.TryParse accepts it, so a bad cache or answer leaves Data as it was. Monitor, while
 * set, overrides the controllers and exchanges but not the accounts in Data.
 */
namespace Kestrow.Mediation;

/// <summary>The configuration in force: the shipped one, until the cache or the server has a newer one.</summary>
internal sealed class MediationConfig
{
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(15);

    private ClockTimer? _sinceRefresh;

    /// <summary>
    /// The shipped file is read on first use, unless a cached or fetched configuration was set
    /// before; a damaged one throws InvalidDataException.
    /// </summary>
    public ResponseData Data { get => field ??= Response.ReadDefault().data!; private set; }

    /// <summary>The monitor file's configuration, whose controllers and exchanges replace the ordinary ones.</summary>
    public ResponseData? Monitor { get; set; }

    public MediationController[] Controllers => (Monitor ?? Data).controllers;

    public AdsGlobalConfig Global => (Monitor ?? Data).global;

    /// <summary>
    /// Id and format must both match, and the first match wins. An unknown placement gets the one
    /// shared Empty, which has no units, so callers must not alter it.
    /// </summary>
    public MediationController ControllerOf(string placementId, AdFormat format) =>
        Array.Find(Controllers, entry => entry.app_placement_id == placementId && entry.AdFormat == format)
        ?? MediationController.Empty;

    public async Task LoadCacheAsync()
    {
        string? text = await Background.Run(ReadCache);
        if (Response.TryParse(text) is { data: { } cached })
            Data = cached;
        else if (!text.IsNullOrEmpty())
            AnalysisModule.SendEvent("lib_ad_cached_config_parse_fail");
    }

    /// <summary>
    /// Asks the server, if the deployment has one, unless it was asked a short while ago. Nobody waits.
    /// </summary>
    public void RefreshIfStale()
    {
        // With no timer yet the comparison with null is false, so the first call goes through; 10
        // minutes after a request, 10 <= 30 holds and it returns.
        if (_sinceRefresh?.Elapsed <= RefreshInterval || GameContext.Domain().IsNullOrEmpty())
            return;

        // Started before the answer is known, so a failed request also counts and calls made
        // meanwhile send no second one.
        _sinceRefresh = Clock.StartTimer();
        RefreshAsync().Forget();
    }

    private static string? ReadCache()
    {
        try
        {
            return Files.ReadText(Mediation.CacheFilePath);
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            EngineLog.Warning($"The cached ad configuration cannot be read: {error.Message}");
            return null;
        }
    }

    private async Task RefreshAsync()
    {
        var download = new StreamingDownloadHandler();
        var answer = await Phone.Http.DownloadAsync(RequestAddress(), RequestTimeout, download);
        string text = download.GetText();
        var fetched = answer.IsSuccess ? Response.TryParse(text)?.data : null;

        AnalysisModule.SendEvent(
            "lib_ad_config_result",
            ("success", (fetched != null).ToLowerText()),
            ("firstSend", (!AdPrefs.AdConfigStatisticalHasSend()).ToLowerText()));
        AdPrefs.SetAdConfigStatisticalSend();
        if (fetched == null)
            return;

        Data = fetched;
        // Data is already replaced, so the new configuration serves this run even if the write
        // fails.
        await Background.Run(() => Files.ReplaceText(Mediation.CacheFilePath, text));
    }

    private string RequestAddress()
    {
        (string Key, string Value)[] query =
        [
            ("ad_app_id", Data.app_id),
            ("ad_app_vname", AppInfo.GetAppVersionName()),
            ("ad_app_lang", LanguageUtil.GetLanguageCode()),
            ("ad_app_net_status", NetworkUtils.GetNetworkStatus()),
        ];
        string host = AdSettings.Current.ConfigAddress.Replace("{domain}", GameContext.Domain());
        string arguments = string.Join('&', query.Select(entry => $"{entry.Key}={Uri.EscapeDataString(entry.Value)}"));
        return $"{host}/Api/getConfigList?{arguments}";
    }
}
