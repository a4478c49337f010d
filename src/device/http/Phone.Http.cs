/*
 * Hands out one shared HTTP client, a SystemHttpClient unless another is set.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IHttpClient Http { get => field ??= new SystemHttpClient(); set; }
}
