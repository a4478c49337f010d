/*
 * Supplies the address opener, creating a system one at first read unless assigned.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IUrlOpener Opener { get => field ??= new SystemUrlOpener(); set; }
}
