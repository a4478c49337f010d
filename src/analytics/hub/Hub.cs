namespace Kestrow.Analytics;

/// <summary>How the packages around the hub report through it; without a hub nothing is sent.</summary>
internal static class Hub
{
    public static void Send(string eventName, params EventParameter[] parameters) =>
        GameContext.Resolve<IAnalysis>()?.SendEvent(eventName, parameters);
}
