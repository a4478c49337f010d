/*
 * Hands events and user properties to the platform's Firebase interface once FirebaseUtil has
 * finished starting. Event values first pass through ValueOf, which narrows them to types that
 * Firebase accepts.
 */
namespace Kestrow.Analytics;

/// <summary>The back-end that forwards events and user properties to Firebase Analytics.</summary>
internal sealed class FirebaseService(AnalysisModule module)
    : OutsideBackEnd(module, PlatformLoggers.FirebaseLogger, "analytics_firebase")
{
    public override Platform Platform => Platform.Firebase;

    public override bool Enable => MainModule.PackageSettings.FirebaseSetting.Enable;

    protected override Task<InitResult> WaitForService() => FirebaseUtil.Instance.Initialize();

    protected override void OnSendEvent(
        string eventName, bool isSensitivity, IReadOnlyList<EventParameter> parameters) =>
        Phone.Events.LogEvent(eventName, [.. parameters.Select(each => KeyValuePair.Create(each.Key, ValueOf(each)))]);

    protected override void OnSetUserProperty(string key, string? value) => Phone.Events.SetUserProperty(key, value);

    /// <summary>
    /// A long, double or text passes unchanged and null becomes EventParameter.NullText. Anything
    /// else, such as true or an int, is replaced by "Unsupported" with a warning, so one odd value
    /// does not cost the whole event.
    /// </summary>
    private static object ValueOf(EventParameter parameter)
    {
        switch (parameter.Value)
        {
            case long or double or string:
                return parameter.Value;
            case null:
                return EventParameter.NullText;
            default:
                EngineLog.Warning($"Firebase.Analytics.Parameter 遇到了预期外的参数 => {parameter.Key}:{parameter.Value}");
                return "Unsupported";
        }
    }
}
