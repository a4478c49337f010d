namespace Kestrow.Config;

/// <summary>The settings of the notification package; a service without settings counts as enabled.</summary>
public sealed class NotificationsSetting : PackageModuleSettings<NotificationsSetting>
{
    public AndroidNotificationSetting? AndroidSetting { get; set; } = new();

    public AppleNotificationSetting? AppleSetting { get; set; } = new();

    public FirebaseNotificationSetting? FirebaseSetting { get; set; } = new();

    public bool ActiveAndroidTask { get; set; } = true;

    public bool ActiveAppleTask { get; set; } = true;

    public List<NotificationTask>? Tasks { get; set; }

    public override bool Debug => false;
}

/// <summary>The settings of local notifications on Android.</summary>
public sealed class AndroidNotificationSetting : PackageServiceSettings<AndroidNotificationSetting>
{
    /// <summary>Whether the permission is asked for at start-up.</summary>
    public bool authOnLaunch = true;
}

/// <summary>The settings of local notifications on Apple's phones.</summary>
public sealed class AppleNotificationSetting : PackageServiceSettings<AppleNotificationSetting>
{
    public bool authOnLaunch = true;

    public KestrowAuthorizationOption defaultNotificationAuthOptions =
        KestrowAuthorizationOption.Badge | KestrowAuthorizationOption.Sound | KestrowAuthorizationOption.Alert;
}

/// <summary>The settings of push messages.</summary>
public sealed class FirebaseNotificationSetting : PackageServiceSettings<FirebaseNotificationSetting>;

/// <summary>What an Apple phone is asked to allow.</summary>
[Flags]
public enum KestrowAuthorizationOption
{
    Badge = 1,
    Sound = 2,
    Alert = 4,
    CarPlay = 8,
    CriticalAlert = 16,
    ProvidesAppNotificationSettings = 32,
    Provisional = 64,
}

/// <summary>A weekly notification.</summary>
public sealed record NotificationTask(DayOfWeek WeekDay, int Hour, int Minute, string Title, string Content);
