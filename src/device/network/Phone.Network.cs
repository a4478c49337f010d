/*
 * Creates a LocalNetworkMonitor at the first read, unless another monitor was set before.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static INetworkMonitor Network { get => field ??= new LocalNetworkMonitor(); set; }
}
