/*
 * Fetches a page whose address is the policy's plus "-version" and reads the published version
 * from its description tag. OnInitializing records the start of the check and launches CheckAsync
 * without waiting for it. CheckAsync leaves the parsing to ReadVersion, then either stores the
 * version or reports the failure.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrow.Analytics;

/// <summary>Reads, at most once a day, which version of the privacy policy is published.</summary>
internal sealed partial class PrivacyCheckService(PrivacyModule module, IJsonArchive<PrivacyProcessInfo> storage)
    : PackageService<PrivacyModule>(module)
{
    // The bundled policy has no version page.
    public override bool Enable =>
        WebAddress.IsHttp(MainModule.Setting.PrivacyPolicyUrl)
        && TimeUtil.TimeMilliseconds - Consent.LastCheckedTimestamp >= TimeSpan.MillisecondsPerDay;

    /// <summary>
    /// Matches only when property comes before content and both use double quotes; group 1 is the
    /// content.
    /// </summary>
    [GeneratedRegex("""<meta\s+property="og:description"\s+content="([^"]*)["]""")]
    private static partial Regex DescriptionTag { get; }

    private IJsonArchive<PrivacyProcessInfo> Storage { get; } = storage;

    private string VersionUrl { get; } = $"{module.Setting.PrivacyPolicyUrl}-version";

    private PrivacyProcessInfo Consent => Storage.MemoryValue!;

    /// <summary>Reads a description such as "version1.2#2025-01"; answers what is wrong, or null.</summary>
    internal static string? ReadVersion(HttpAnswer page, out float version)
    {
        version = 0;
        if (!page.IsSuccess)
            return $"网络请求失败:{(page.IsAnswered ? "ProtocolError" : "ConnectionError")},{page.Error}";

        var tag = DescriptionTag.Match(page.Body);
        if (!tag.Success)
            return "未能成功匹配description属性";

        // "version1.2#2025-01" becomes "1.2#2025-01", and the part before the # parses as 1.2. The
        // invariant culture keeps the dot a decimal point on every device.
        var description = tag.Groups[1].Value.Replace("version", "");
        var isNumber =
            float.TryParse(description.Split('#')[0], NumberStyles.Float, CultureInfo.InvariantCulture, out version);
        // TryParse also accepts texts such as "NaN" and "Infinity", which cannot serve as
        // versions. The out value may then be one of these, so callers must look at the returned
        // error first.
        return isNumber && float.IsFinite(version) ? null : $"转化版本号出错：{description}";
    }

    protected override void OnInitializing(PrivacyModule privacy)
    {
        privacy.Logger.Log($"开始拉取隐私协议版本:{VersionUrl}", LogLevel.Debug);
        Consent.CheckStart();
        CheckAsync(privacy.Setting.PrivacyVersion).Forget();
        // Set while the request is still running, so this status says nothing about the published
        // version.
        SetStatus(Status.Initialized);
    }

    private async Task CheckAsync(float settingVersion)
    {
        var page = await Phone.Http.GetAsync(VersionUrl, Timeout.InfiniteTimeSpan);
        if (ReadVersion(page, out var version) is { } error)
        {
            MainModule.Logger.Log($"更新隐私协议版本出错:{error}", LogLevel.Warn);
            Hub.Send("lib_ppeula_requestfail");
            // A failed check ends before CheckCompleted, so no version is recorded.
            return;
        }

        Consent.CheckCompleted(version, settingVersion);
        Storage.Save().Forget();
        MainModule.Logger.Log(FormattableString.Invariant($"获取最新隐私协议版本成功!：{version}"), LogLevel.Debug);

        // Dashboards filter on this spelling.
        Hub.Send("lib_ppeula_requessuccess", ("version", version));
    }
}
