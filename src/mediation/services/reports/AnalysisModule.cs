using Kestrow.Analytics;
using BackEnd = Kestrow.Analytics.Platform;

namespace Kestrow.Mediation.Analytics;

/// <summary>
/// The one way out for the mediation's events. Any thread may send, and a failed send disturbs nobody.
/// </summary>
internal static class AnalysisModule
{
    private static readonly Lazy<ICondition?> Sender = new(Connect);

    /// <summary>The hub's install profile; none until the hub has started.</summary>
    public static UserProfile? UserProfile { get; private set; }

    /// <summary>None in an application without an analytics hub.</summary>
    private static ICondition? Analysis => Sender.Value;

    public static void SendEvent(string eventName, params EventParameter[]? parameters) =>
        SendEvent(eventName, isSensitivity: false, parameters);

    public static void SendEvent(string eventName, bool isSensitivity, EventParameter[]? parameters) =>
        KestrowSyncContext.Post(() =>
        {
            try
            {
                Analysis?.SendEvent(eventName, isSensitivity, parameters ?? []);
            }
            catch (Exception error)
            {
                EngineLog.Warning($"Analytic error:{error}");
            }
        });

    private static ICondition? Connect()
    {
        if (GameContext.Resolve<IAnalysis>() is not { } hub)
            return null;

        ReadProfileAsync(hub).Forget();
        return hub.CreateCondition(backEnd => backEnd is BackEnd.Firebase or BackEnd.ThinkingData);
    }

    private static async Task ReadProfileAsync(IAnalysis hub)
    {
        await hub.InitTask;
        UserProfile = hub.GetUserProfile();
    }
}
