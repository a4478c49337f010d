namespace Kestrow.Archive;

/// <summary>A caller broke a rule of the archives that no input can excuse.</summary>
public sealed class AssertionException(string message) : Exception(message);
