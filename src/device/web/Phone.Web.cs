/*
 * Holds a replaceable factory whose default makes a new local panel per call.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static Func<IWebPanel> CreateWebPanel { get; set; } = () => new LocalWebPanel();
}
