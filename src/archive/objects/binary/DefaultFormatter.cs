namespace Kestrow.Archive;

/// <summary>Holds the formatter that all binary archives share.</summary>
internal static class DefaultFormatter
{
    public static readonly NrbfFormatter Value = new();
}
