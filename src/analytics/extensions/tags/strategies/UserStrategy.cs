namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>Where the user stands in one strategy set.</summary>
internal sealed class UserStrategy
{
    public const string NoGroup = "NULL";

    public string group = NoGroup;
    public int priority = 1;
}
