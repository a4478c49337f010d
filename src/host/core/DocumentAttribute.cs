namespace Kestrow.Host;

/// <summary>A description of a type or member for people to read.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DocumentAttribute(string description) : Attribute
{
    public string Description { get; } = description;
}
