namespace Pelmora.Tools.Levels;

/// <summary>The plain form of all level sources: words on lines, with comments after a hash.</summary>
internal static class SourceText
{
    public static IEnumerable<(int Number, string[] Words)> Lines(string path) =>
        File.ReadLines(path)
            .Select((line, i) =>
                (Number: i + 1, Words: line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)))
            .Where(line => line.Words.Length > 0);

    /// <summary>Replaces a file in one step, since games on other cores may be reading it.</summary>
    public static void Write(string path, IEnumerable<string> lines)
    {
        File.WriteAllLines(path + ".new", lines);
        File.Move(path + ".new", path, overwrite: true);
    }
}
