/*
 * Later reads return the same consent service until another is assigned.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IConsentService Consent { get => field ??= new LocalConsentService(); set; }
}
