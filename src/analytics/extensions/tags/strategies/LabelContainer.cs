namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>The stored dynamic tags of one strategy set.</summary>
internal sealed class LabelContainer
{
    public string[] labels = [];

    public LabelContainer()
    {
    }

    public LabelContainer(IEnumerable<string> tags) => labels = [.. tags];

    public string[] Labels => labels;
}
