namespace Kestrow.Analytics;

/// <summary>The everyday calls on a sender and on the consent package.</summary>
public static class AnalysisExtension
{
    /// <summary>Sends an event that is not sensitive.</summary>
    public static void SendEvent(this ICondition source, string eventName, params EventParameter[] parameters) =>
        source.SendEvent(eventName, false, parameters);

    /// <summary>Reports the end of a start-up as "lib_initialize_" followed by <paramref name="name"/>.</summary>
    public static void SendInitializeEvent(this ICondition source, string name, bool success, long milliseconds) =>
        source.SendEvent($"lib_initialize_{name}", ("success", success), ("lib_duration", milliseconds));

    /// <summary>Whether the user has agreed to the terms now in force.</summary>
    public static bool PrivacyIsProcessed(this IPrivacy privacy) =>
        privacy.PrivacyAgreedVersion >= privacy.PrivacyVersion;
}
