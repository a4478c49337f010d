namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>What value prediction remembers about this installation.</summary>
internal sealed class ValuePredictRecord
{
    public const int Undecided = 0;
    public const int Supported = 1;
    public const int NotSupported = 2;

    /// <summary>Only users who were new when the feature first ran are supported.</summary>
    [field: Serialized]
    public int Support { get; set; }

    /// <summary>Whether weights have been received.</summary>
    [field: Serialized]
    public bool Status { get; set; }

    /// <summary>The day on which they were received.</summary>
    [field: Serialized]
    public int PredictDay { get; set; }

    [field: Serialized]
    public EventConfig?[]? CoreEventConfig { get; set; }

    [field: Serialized]
    public EventConfig?[]? UserValueEventConfig { get; set; }

    [field: Serialized]
    public EventConfig?[]? UserValueIapConfig { get; set; }

    [field: Serialized]
    public EventConfig?[]? UserValueIaapConfig { get; set; }

    public void TakeWeights(ValuePredictResponse response, int day)
    {
        CoreEventConfig = response.CoreEventConfig;
        UserValueEventConfig = response.UserValueEventConfig;
        UserValueIapConfig = response.UserValueIapConfig;
        UserValueIaapConfig = response.UserValueIaapConfig;
        Status = true;
        PredictDay = day;
    }
}
