namespace Kestrow.Analytics;

/// <summary>The everyday calls on a sender and on the consent package.</summary>
public static class AnalysisExtension
{
    /// <summary>Sends an event that is not sensitive.</summary>
    public static void SendEvent(this ICondition source, string eventName, params EventParameter[] parameters) =>
        source.SendEvent(eventName, false, parameters);

    /// <summary>Whether the user has agreed to the terms now in force.</summary>
    public static bool PrivacyIsProcessed(this IPrivacy privacy) =>
        privacy.PrivacyAgreedVersion >= privacy.PrivacyVersion;
}
