/*
 * Supplies notifications and push messaging, each created locally at first read unless assigned
 * before.
 */
namespace Pelmora.Device;

public static partial class Phone
{
    public static INotificationCenter Notifications { get => field ??= new LocalNotificationCenter(); set; }

    public static IPushMessaging Push { get => field ??= new LocalPushMessaging(); set; }
}
