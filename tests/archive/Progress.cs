namespace Pelmora.Tests.ArchiveTests;

/// <summary>A saved record with a field of every shape that the game stores.</summary>
public sealed class Progress
{
    public bool owned;
    public int level;
    public long endTime;
    public HashSet<int> unclaimed = [];
    public string? name;

    public static Progress Sample =>
        new() { owned = true, level = 7, endTime = 1L << 40, unclaimed = [3, 30], name = "é" };

    public override string ToString() => $"{owned} {level} {endTime} [{string.Join(',', unclaimed ?? [])}] {name}";
}
