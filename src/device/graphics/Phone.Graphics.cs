/*
 * Hands out one shared graphics source, a LocalGraphicsInfo unless another is set.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IGraphicsInfo Graphics { get => field ??= new LocalGraphicsInfo(); set; }
}
