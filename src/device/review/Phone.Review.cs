/*
 * Supplies the review flow, creating a local one at first read unless assigned.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IInAppReview Review { get => field ??= new LocalInAppReview(); set; }
}
