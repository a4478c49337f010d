namespace Kestrow.Mediation;

/// <summary>Sends each group of load latencies as one event.</summary>
internal interface ILoadLatencyEventHandler
{
    void SendLatencyEvent(List<List<EventParameter>> eventParams);
}

internal sealed class LoadLatencyEventHandlerImpl : ILoadLatencyEventHandler
{
    public void SendLatencyEvent(List<List<EventParameter>> eventParams) =>
        eventParams.ForEach(SingleAdLogEventHandler.SendLatencyEvent);
}
