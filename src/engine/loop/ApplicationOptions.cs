namespace Pelmora.Engine;

/// <summary>What a host knows about this run before the loop starts.</summary>
/// <param name="Identifier">The application identifier, such as "com.kestrow.pelmora".</param>
/// <param name="DataPath">The folder that everything is saved under.</param>
public sealed record ApplicationOptions(string Identifier, string DataPath)
{
    /// <summary>The culture of the system's language, such as "de-DE" or "zh-Hant-TW"; empty for none.</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>The link that the application was started with, or empty.</summary>
    public string LaunchLink { get; init; } = "";

    public bool Offline { get; init; }

    public string GraphicsApi { get; init; } = "Software";
}
