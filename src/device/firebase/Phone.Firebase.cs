/*
 * Hands out one shared Firebase app, a LocalFirebaseApp unless another is set.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IFirebaseApp Firebase { get => field ??= new LocalFirebaseApp(); set; }
}
