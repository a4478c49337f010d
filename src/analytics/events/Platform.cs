namespace Kestrow.Analytics;

/// <summary>The back-ends as a sender's filter sees them; the local event log reports 0, which has no name.</summary>
public enum Platform
{
    Firebase = 1,
    Facebook = 2,
    ThinkingData = 4,
}
