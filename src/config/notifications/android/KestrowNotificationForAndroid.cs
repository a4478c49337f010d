/*
 * Presents a posted notification of the phone through the common interface, reading each value
 * from the wrapped object. Cancelling first asks the phone for the current status, because a
 * scheduled and a displayed notification are withdrawn by different calls.
 */
using System.Globalization;

namespace Kestrow.Config;

/// <summary>A notification that the phone's notification service holds.</summary>
public sealed class KestrowNotificationForAndroid(PostedNotification posted) : IKestrowNotification
{
    /// <summary>
    /// Written culture-free so that AndroidNotificationService.CancelNotification can parse it
    /// back: 7 becomes "7" and then 7 again.
    /// </summary>
    public string Id => posted.Id.ToString(CultureInfo.InvariantCulture);

    public string? Title => posted.Notification.Title;

    public string? Content => posted.Notification.Text;

    public string? IntentData => posted.Notification.IntentData;

    public string? Source => posted.Channel;

    public int? BadgeNumber => posted.Notification.Number;

    public DateTime? SendTime => posted.Notification.FireTime;

    public void Cancel()
    {
        var center = Phone.Notifications;
        switch (center.GetStatus(posted.Id))
        {
            // With no known state to choose by, the general Cancel is used.
            case NotificationStatus.Unknown:
                center.Cancel(posted.Id);
                break;
            case NotificationStatus.Scheduled:
                center.CancelScheduled(posted.Id);
                break;
            case NotificationStatus.Delivered:
                center.CancelDisplayed(posted.Id);
                break;
            case NotificationStatus.Unavailable:
                break;
            // A status outside the four above throws instead of passing as cancelled.
            case var status:
                throw new ArgumentOutOfRangeException(nameof(status), status, null);
        }
    }

    public void OnFired()
    {
    }
}
