namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>A move of the user: the new group, the remote key of its set and the new priority.</summary>
internal record struct StrategyContext(string Strategy, string GroupControllerId, int Priority);
