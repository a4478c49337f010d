/*
 * Lets a developer type a campaign and sends it down the same path as a real report,
 * AttributeModule.OnCampaignChanged, with the state Monitor. StartAsync registers it.
 */
namespace Kestrow.Analytics;

/// <summary>The developer command "campaign platform:name", which pretends that a source reported a campaign.</summary>
internal sealed class CampaignMonitor(AttributeModule module) : ICommandReceiver
{
    private readonly AttributeModule _module = module;

    public bool OnReceive(string command, Bundle bundle)
    {
        // Exactly two parts are needed: "facebook:summer" passes, "facebook:a:b" is refused.
        if (command != "campaign" || bundle.GetValue("")?.Split(':') is not [var platform, var campaign])
            return false;

        _module.OnCampaignChanged(new CampaignObj(GetPlatform(platform), CampaignState.Monitor, campaign));
        return true;
    }

    /// <summary>
    /// An unknown name gives 0, which ReplaceCampaign leaves out of the list. Case matters only for
    /// "google".
    /// </summary>
    private static AttributionPlatform GetPlatform(string name) => name == "google"
        ? AttributionPlatform.Firebase
        : Enum.GetValues<AttributionPlatform>()
            .FirstOrDefault(platform => platform.ToString().Equals(name, StringComparison.OrdinalIgnoreCase));
}
