/*
 * Attribution and referrer lookups fall back to local objects, each kept once created.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IAttributionTracker Attribution { get => field ??= new LocalAttributionTracker(); set; }

    public static IInstallReferrer InstallReferrer { get => field ??= new LocalInstallReferrer(); set; }
}
