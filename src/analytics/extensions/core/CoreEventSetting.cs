/*
 * Names the remote configuration key from which the milestone rules are read, also sent as their
 * events' source.
 */
namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>The settings of the milestone events.</summary>
public sealed class CoreEventSetting : ExtensionSetting<CoreEventSetting>
{
    public string RemoteConfigKey { get; set; } = "core_event_config";

    public override string ToString() => $"{base.ToString()}\n RemoteConfigKey: {RemoteConfigKey}";
}
