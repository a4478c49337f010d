namespace Kestrow.Mediation;

/// <summary>One request of the game to show an ad.</summary>
internal sealed class TriggerData(AbsAdLoader adLoader, string? scene, TriggerParams triggerParams = default)
{
    public string ID { get; } = Guid.NewGuid().ToString("N");

    public string Scene => scene ?? "";

    /// <summary>Milliseconds since 1970.</summary>
    public long TriggerTime { get; } = GameTime.GetTimestamps();

    public AbsAdLoader AdLoader => adLoader;

    public LocalExtraParams LocalExtraParams { get; } = adLoader.LocalExtraParams.Copy();

    public TriggerParams TriggerParams => triggerParams;
}
