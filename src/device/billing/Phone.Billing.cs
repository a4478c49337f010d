/*
 * Billing resolves to one kept LocalStore until another service is assigned.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IBillingService Billing { get => field ??= new LocalStore(); set; }
}
