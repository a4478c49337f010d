namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>A value rule: it is met each time the summed revenue reaches its threshold.</summary>
internal sealed class UserValueCondition : EventRule
{
    /// <summary>In US dollars; negative switches the rule off.</summary>
    public double value_threshold = -1;

    /// <summary>An event that must have been seen before the rule may send.</summary>
    public string activate_event_name = "";

    public double value_begin;

    /// <summary>The last hour at which revenue is summed; negative for no end.</summary>
    public double value_end = -1;

    /// <summary>The factor on the reported value.</summary>
    public float value_rate = 1;

    /// <summary>The ad networks whose revenue counts; empty for all.</summary>
    public int[] target_platforms = [];

    public bool NeedsActivation => activate_event_name.Length > 0;

    /// <summary>The events that the rule waits for.</summary>
    public IEnumerable<string> WatchedEventNames =>
        NeedsActivation ? GroupEventNames.Prepend(activate_event_name) : GroupEventNames;

    public bool IsInTargetPlatforms(int id) => target_platforms.Length == 0 || target_platforms.Contains(id);

    public bool SumsAt(double hours) => IsWithin(hours, value_begin, value_end);
}
