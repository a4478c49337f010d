/*
 * The first read without an assigned channel creates and keeps a local one.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static ICommandChannel CommandChannel { get => field ??= new LocalCommandChannel(); set; }
}
