namespace Kestrow.Analytics;

/// <summary>The settings of the Firebase back-end.</summary>
public sealed class FirebaseSetting : PackageServiceSettings<FirebaseSetting>
{
    /// <summary>Always true.</summary>
    public override bool Enable
    {
        get => true;
        set { }
    }

    public LogLevel LogLevel { get; set; } = LogLevels.Default;

    public override string ToString() => $" {nameof(LogLevel)}: {LogLevel}";
}
