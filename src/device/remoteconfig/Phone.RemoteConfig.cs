/*
 * Supplies the configuration client, creating a local one at first read unless assigned.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IRemoteConfigClient RemoteConfig { get => field ??= new LocalRemoteConfigClient(); set; }
}
