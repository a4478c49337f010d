/*
 * Maps each network to the code that serves it. GetPlatformClient keeps one shared client per
 * network, while CreatePlatformClient and CreateAdClient build a new object at each call. A new
 * network needs its enum member, its configuration attribute and a case in CreatePlatformClient.
 */
using System.Reflection;

namespace Mirevo.Api.Model;

/// <summary>The registry of the clients of each ad network.</summary>
public static class PlatformExtension
{
    private static readonly Dictionary<Platform, IPlatformClient> PlatformClients = [];

    public static IPlatformClient GetPlatformClient(this Platform platform)
    {
        // The dictionary has no lock, so lookups belong on the engine's context.
        KestrowSyncContext.CheckKestrowContext();
        if (!PlatformClients.TryGetValue(platform, out var client))
            PlatformClients[platform] = client = platform.CreatePlatformClient();
        return client;
    }

    public static IPlatformClient CreatePlatformClient(this Platform platform) => platform switch
    {
        Platform.Facebook => new FaceBookPlatformClient(),
        Platform.Admob => new GooglePlatformClient(),
        Platform.Applovin => new ApplovinPlatformClient(),
        Platform.Aps => new AmazonPlatformClient(),
        _ => throw new Exception($"Dot support for platform {platform}"),
    };

    /// <summary>
    /// Asks a throwaway client, which leaves the shared registry untouched.
    /// </summary>
    public static string GetTestAppId(this Platform platform) => platform.CreatePlatformClient().GetTestAppId();

    /// <summary>
    /// Reads the attribute on the enum member by reflection. CoreFramework carries none and an
    /// undefined number has no field, so both end in the exception.
    /// </summary>
    public static bool IsInitSucceedRequired(this Platform platform) =>
        typeof(Platform).GetField(platform.ToString())?.GetCustomAttribute<PlatformConfigurationAttribute>()
            ?.InitSucceedRequired
        ?? throw new KeyNotFoundException($"Don't found PlatformConfiguration Annotation for platform {platform}");

    /// <summary>
    /// The guarded banner case must stay ahead of the plain one, which would otherwise take every
    /// banner. Unknown formats give null.
    /// </summary>
    public static BaseAdClient? CreateAdClient(this Platform platform, AdFormat adFormat) => adFormat switch
    {
        AdFormat.Banner when Mediation.IsSingleAd(platform, adFormat) => new SingleBannerClient(platform),
        AdFormat.Banner => new TimesBannerClient(platform),
        AdFormat.Interstitial or AdFormat.Reward => new TimesFullScreenClient(adFormat, platform),
        _ => null,
    };

    /// <summary>False for the mediation itself, and for a number that a newer configuration may carry.</summary>
    internal static bool IsNetwork(this Platform platform) =>
        platform != Platform.CoreFramework && Enum.IsDefined(platform);
}
