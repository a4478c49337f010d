/*
 * Initializes the push client and turns each incoming message that has a visible part into a
 * KestrowNotification for the module. The two subscriptions are made only after FirebaseUtil
 * reports no failure. Messages go through KestrowSyncContext before they reach the module, whose
 * collections have no lock of their own.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Kestrow.Config;

/// <summary>Brings pushed messages to the notification package.</summary>
internal sealed class CloudMessagingService(NotificationsModule module) : PackageService<NotificationsModule>(module)
{
    public const string Source = "fcm";

    public override bool Enable => MainModule.PackageSettings.FirebaseSetting?.Enable ?? true;

    protected override void OnInitializing(NotificationsModule module) => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        if (await FirebaseUtil.Instance.Initialize() == InitResult.Failure)
        {
            SetStatus(Status.InitializeFailed);
            return;
        }

        // The token lets its holder address this device, so it stays out of the log.
        Phone.Push.TokenReceived += _ => MainModule.Logger.Log("Received Registration Token: (hidden)", LogLevel.Debug);
        Phone.Push.MessageReceived += message => KestrowSyncContext.Post(() => OnMessageReceived(message));
        SetStatus(Status.Initialized);
    }

    private void OnMessageReceived(PushMessage message)
    {
        // A message that carries only data ends here, so the module and its listeners never hear
        // of it.
        if (message.Notification is not { } visible)
            return;

        // A badge that is missing or is no whole number counts as 0: "3" gives 3, "many" gives 0.
        MainModule.OnNotificationReceived(new KestrowNotification(message.MessageId)
        {
            Title = visible.Title,
            Content = visible.Body,
            IntentData = JsonConvert.SerializeObject(message.Data),
            Source = Source,
            BadgeNumber = int.TryParse(visible.Badge, CultureInfo.InvariantCulture, out var badge) ? badge : 0,
            SendTime = Clock.Now,
        });
    }
}
