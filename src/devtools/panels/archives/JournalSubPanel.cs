/*
 * Picks one archive file from a folder by its extension and lists its entries as "key = value"
 * rows. DrawGUI builds the widgets and fills the list; later the dropdown and the refresh button
 * run the local Show, which reads the chosen file again. LinesOf turns the pairs from the
 * subclass's Load into text, or a read error into a row.
 */
using Kestrow.Archive;

namespace Pelmora.DevTools;

/// <summary>Lists the entries of one key-value journal, as they were when it was chosen or refreshed.</summary>
public abstract class JournalSubPanel(string title, string folder, params string[] extensions) : ISubPanel
{
    private const float RowHeight = 34;

    public string Title => title;

    public void DrawGUI(Widget? parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // The pattern fails on an empty result, so past this point first is a real file to start
        // with. The folder is searched only here: the refresh button rereads the chosen file but
        // looks for no new ones.
        if (ArchiveFile.In(folder, extensions) is not [var first, ..] files)
        {
            parent.Add(UIFactory.CreateLabel("未找到支持浏览的偏好文件"));
            return;
        }

        var choice = new Dropdown<ArchiveFile>(files, first);
        var list = new ListView<string, LineLabel>(
            RowHeight, () => new LineLabel(), (row, line) => row.Show(line, SKColors.White));
        choice.Changed += Show;
        parent.Add(Pane.Column(
            16,
            UIFactory.CreateLabelled("选择Preference文件:", choice).With(UIFactory.CreateButton("刷新", Show)),
            Pane.BorderBox(list, padding: 8).Filling()).Filling());
        // The handler was attached after the dropdown got its value, so the first fill is asked
        // for here.
        Show();

        void Show()
        {
            list.Items = LinesOf(choice.Value.Name);
            list.Refresh();
        }
    }

    protected abstract KeyValuePair<string, object>[] Load(string name);

    private string[] LinesOf(string name)
    {
        try
        {
            // The spread runs the query inside the try, so errors while formatting are caught too.
            return [.. Load(name).Select(entry => FormattableString.Invariant($"{entry.Key} = {entry.Value}"))];
        }
        catch (Exception error) when (ArchiveFile.IsUnreadable(error))
        {
            return [error.Message];
        }
    }
}

/// <summary>The binary journals.</summary>
public sealed class PreferenceSubPanel() : JournalSubPanel("偏好存储", ArchiveFolders.Preferences, ".prefs", ".rp")
{
    protected override KeyValuePair<string, object>[] Load(string name) =>
        RobustPreferenceArchive.LoadPreferenceOnly(name);
}

/// <summary>The text journals.</summary>
public sealed class PropertiesSubPanel() : JournalSubPanel("属性存储", ArchiveFolders.Properties, ".properties")
{
    protected override KeyValuePair<string, object>[] Load(string name) => PropertiesArchive.LoadPropertiesOnly(name);
}
