using System.Diagnostics.CodeAnalysis;

namespace Kestrow.Analytics;

/// <summary>The app's and the device's ids, the review flow and the feedback mail. Main thread only.</summary>
public static class ApplicationExtension
{
    /// <summary>What a device reports in place of an id that it withholds.</summary>
    internal const string ZeroId = "00000000-0000-0000-0000-000000000000";

    private const int LinesToWriteIn = 5;

    private static readonly string?[] InvalidAdIDs = [null, "", ZeroId, "0000-0000"];

    public static int GetAppVersionCode() => PlatformApplication.Application.GetVersionCode();

    public static string? GetClientId() => PlatformApplication.Application.GetClientId();

    public static void InAppReview() => PlatformApplication.Application.InAppReview();

    public static bool IsValidAdId([NotNullWhen(true)] string? adId) => !InvalidAdIDs.Contains(adId);

    /// <summary>The cached advertising id when it is valid, otherwise whatever the phone answers.</summary>
    public static async Task<string?> GetAdIdAsync()
    {
        var adId = AttributionStorage.GetAdId();
        if (IsValidAdId(adId))
            return adId;

        adId = await PlatformApplication.Application.GetAdId();
        AttributionStorage.SetAdId(adId);
        return adId;
    }

    /// <summary>Opens a mail to the support address; false when no mail program could be opened.</summary>
    public static bool Feedback(string email, int maxLevel, params (string Key, string Value)[]? pairs)
    {
        string[] lines =
        [
            "My problem/suggestion is:",
            .. Enumerable.Repeat("", LinesToWriteIn),
            "Please don't delete the info below!",
            $"App id: {Application.Identifier}",
            $"App version: {Application.Version}",
            $"User id: {GetClientId()}",
            $"Model: {Application.DeviceModel}",
            $"OS version: {Application.OperatingSystem}",
            $"Maxlevel: {maxLevel}",
            .. (pairs ?? []).Select(pair => $"{pair.Key}: {pair.Value}"),
        ];

        var subject = Uri.EscapeDataString($"{Application.ProductName} Feedback");
        var body = Uri.EscapeDataString(string.Concat(lines.Select(line => $"{line}\n")));
        try
        {
            Phone.Opener.Open($"mailto:{email}?subject={subject}&body={body}");
            return true;
        }
        catch (Exception error)
        {
            EngineLog.Warning($"The feedback mail cannot be opened: {error.Message}");
            return false;
        }
    }
}
