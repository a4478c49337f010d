namespace Kestrow.Archive;

/// <summary>An entry of the registry's cache, whatever archive it holds.</summary>
internal interface ILoader
{
    string FilePath { get; }
}
