namespace Kestrow.Archive;

/// <summary>The live value of one key, and the size of the journal record that holds it.</summary>
internal readonly record struct Entry(long Size, object Data, byte TypeId);
