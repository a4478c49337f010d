/*
 * A handler assigned before the first read keeps the local one from being created.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static ICompatHandler Compatibility { get => field ??= new LocalCompatHandler(); set; }
}
