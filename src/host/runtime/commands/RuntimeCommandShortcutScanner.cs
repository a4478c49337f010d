using System.Collections;

namespace Kestrow.Host;

/// <summary>Reads the developer shortcuts that the terminal lists: lines of the form "name: command line".</summary>
public static class RuntimeCommandShortcutScanner
{
    private static readonly string[] ShortcutFiles =
        ["settings/runtime_cmd.yaml", "settings/runtime_pub_cmd_generated.yaml"];

    /// <summary>A routine that reads one file a frame. Of two shortcuts that share a part, the first counts.</summary>
    public static IEnumerator GetCommandsAsync(Action<List<Cmd>>? completed)
    {
        var shortcuts = new List<Cmd>();
        foreach (var file in ShortcutFiles)
        {
            yield return null;
            AddShortcuts(Read(file), shortcuts);
        }

        completed?.Invoke(shortcuts);
    }

    internal static void AddShortcuts(string text, List<Cmd> shortcuts)
    {
        foreach (var line in text.Split(['\r', '\n'], StringSplitOptions.TrimEntries))
        {
            if (line.StartsWith('#'))
                continue;

            if (line.Split(':', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } name, { Length: > 0 } content]
                && !shortcuts.Any(known => known.Name == name || known.Content == content))
            {
                shortcuts.Add(new Cmd(name, content));
            }
        }
    }

    private static string Read(string file)
    {
        try
        {
            return Assets.ReadText(file) ?? "";
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            return "";
        }
    }
}
