namespace Kestrow.Analytics;

/// <summary>The analytics hub: the one entry point for events and user properties. Main thread only.</summary>
public interface IAnalysis : ICondition, IAwaitInit, IStatus, IAPI
{
    /// <summary>Raised after every dispatched event, whatever back-ends its filter admitted.</summary>
    event EventHandler<EventInfo>? OnSendEvent;

    /// <summary>Makes a sender for the back-ends that the filter admits; the local log is always admitted.</summary>
    ICondition CreateCondition(ConditionFilter? filter);

    /// <summary>A copy of the install profile. Ask for it once the hub's start-up has ended.</summary>
    UserProfile GetUserProfile();

    IStatisticsProvider GetStatisticsProvider();
}
