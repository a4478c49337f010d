/*
 * Supplies the vibration motor, creating a local one at first read unless assigned.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IVibrateClient Vibration { get => field ??= new LocalVibrateClient(); set; }
}
