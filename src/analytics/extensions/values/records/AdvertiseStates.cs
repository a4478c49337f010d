/*
 * Looks thresholds up in a hash set and copies them to and from the public array around
 * serialization.
 */
namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>A set of reported thresholds.</summary>
internal sealed class AdvertiseStates : ISerializationHooks
{
    /// <summary>
    /// Add changes only the set, so this array is current only right after a serialization or a
    /// load.
    /// </summary>
    public double[] acedRevenues = [];

    private HashSet<double> _aced = [];

    public void Add(double threshold) => _aced.Add(threshold);

    public bool IsAced(double threshold) => _aced.Contains(threshold);

    public void OnBeforeSerialize() => acedRevenues = [.. _aced];

    public void OnAfterDeserialize() => _aced = [.. acedRevenues];
}
