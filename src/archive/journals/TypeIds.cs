namespace Kestrow.Archive;

/// <summary>The numbers by which both journals store the type of a value.</summary>
internal static class TypeIds
{
    public const byte Bool = 1;
    public const byte Int = 2;
    public const byte Float = 3;
    public const byte Long = 4;
    public const byte Double = 5;
    public const byte Text = 6;
    public const byte Bytes = 7;
}
