namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>A stored set of event names.</summary>
internal sealed class AnalysisEventsContainer
{
    public string[] events = [];

    public AnalysisEventsContainer()
    {
    }

    public AnalysisEventsContainer(IEnumerable<string> names) => events = [.. names];

    /// <summary>A copy.</summary>
    public HashSet<string> Events => [.. events];
}
