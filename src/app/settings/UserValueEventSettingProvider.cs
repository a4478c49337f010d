using Kestrow.Analytics.Extensions.UserValues;

namespace Pelmora.App;

/// <summary>This application's settings for the value events; the remote keys are the usual ones.</summary>
public static class UserValueEventSettingProvider
{
    public static UserValueEventSetting Provide() => new() { LogLevel = LogLevel.All };
}
