/*
 * The three analytics services are independent: reading one creates its local version only if none
 * was assigned.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static IEventService Events { get => field ??= new LocalEventService(); set; }

    public static IAppEventsService AppEvents { get => field ??= new LocalAppEventsService(); set; }

    public static ICrashReporter CrashReporter { get => field ??= new LocalCrashReporter(); set; }
}
