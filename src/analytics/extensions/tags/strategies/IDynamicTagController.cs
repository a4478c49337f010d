namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>The events that the user has sent since the last move in one strategy set.</summary>
internal interface IDynamicTagController
{
    bool ContainsTag(string tag);

    /// <returns>Whether the tag is new.</returns>
    bool SendTag(string? tag);

    void Clear();
}
