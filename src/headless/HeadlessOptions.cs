namespace Pelmora.Headless;

/// <summary>How a headless run is set up. The defaults are a new release installation on a fixed morning.</summary>
public record HeadlessOptions
{
    public const string ReleaseIdentifier = "com.kestrow.pelmora";
    public const string DebugIdentifier = "com.kestrow.pelmora.test";

    /// <summary>None uses a temporary folder that goes with the host.</summary>
    public string? DataPath { get; init; }

    public string Identifier { get; init; } = ReleaseIdentifier;

    public string Locale { get; init; } = "en-US";

    public string LaunchLink { get; init; } = "";

    public bool Offline { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset StartTime { get; init; } = new(2027, 1, 4, 10, 0, 0, TimeSpan.Zero);

    /// <summary>JSON laid over the deployment settings.</summary>
    public string? Settings { get; init; }

    /// <summary>Whether log lines also go to standard error.</summary>
    public bool EchoLog { get; init; } = Environment.GetEnvironmentVariable("PELMORA_LOG") == "1";
}
