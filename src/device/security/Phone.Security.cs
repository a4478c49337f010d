/*
 * Supplies the cipher, creating a local one at first read unless assigned.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IGameSecurity Security { get => field ??= new LocalGameSecurity(); set; }
}
