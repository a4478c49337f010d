namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>The predicted weights of one rule; a negative rate means that none was given.</summary>
internal sealed class EventConfig : IReportConfig
{
    public const float NoRate = -1;

    public string eventKey = "";
    public float valueRate = NoRate;
    public float multiShotsRate = NoRate;

    public string EventKey => eventKey;

    public IOptionalValue<float> ValueRate => new OptionValue<float>(valueRate, valueRate >= 0);

    public IOptionalValue<float> MultiShotsRate => new OptionValue<float>(multiShotsRate, multiShotsRate >= 0);

    public bool IsValid => eventKey.Length > 0 && (ValueRate.Valuable || MultiShotsRate.Valuable);
}
