/*
 * Hands out one shared install identity, a LocalInstallIdentity unless another is set.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IInstallIdentity Identity { get => field ??= new LocalInstallIdentity(); set; }
}
