/*
 * Supplies the log, creating a local one at first read unless assigned.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static ISystemLog SystemLog { get => field ??= new LocalSystemLog(); set; }
}
