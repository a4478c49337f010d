namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>Reads the remote keys of the additional strategy sets.</summary>
internal static class RemoteArray
{
    /// <returns>None when the text cannot be read.</returns>
    public static string[]? Compile(string? text) =>
        RuleText.ReadArray<string>(text, UserTagEventLogger.Instance)?.Where(key => key.Length > 0).ToArray();
}
