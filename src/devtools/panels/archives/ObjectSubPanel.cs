/*
 * Offers the text-like files of the objects folder in a dropdown and shows the chosen one whole in
 * a scrolling view. DrawGUI reads the first file at once and each later choice when it is made,
 * both through TextOf. A file that can't be read shows its error message in place of its content.
 */
using System.Text;

namespace Pelmora.DevTools;

/// <summary>Shows the whole text of one object file.</summary>
public sealed class ObjectSubPanel : ISubPanel
{
    private static readonly string[] TextExtensions = [".json", ".txt", ".xml", ".xxml", ".xjson"];

    public string Title => "对象存储";

    public void DrawGUI(Widget? parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var column = Pane.Column(12, UIFactory.CreateTitleLabel("目前仅支持非二进制对象文件浏览")).Filling().AddTo(parent);
        if (ArchiveFile.In(ArchiveFolders.Objects, TextExtensions) is not [var first, ..] files)
        {
            column.Add(UIFactory.CreateLabel("未找到支持浏览的对象文件"));
            return;
        }

        var choice = new Dropdown<ArchiveFile>(files, first);
        var content = new LongText(TextOf(first));
        var scroll = new DebugScrollView(content);
        choice.Changed += () =>
        {
            content.Show(TextOf(choice.Value));
            // Otherwise the offset reached in the previous file would carry over to the new text.
            scroll.ScrollPosition = 0;
        };
        column.With(
            UIFactory.CreateLabelled("选择对象文件:", choice),
            UIFactory.CreateLabel("内容如下:"),
            Pane.BorderBox(scroll, new Insets(16, 12, 8, 12)).Filling());
    }

    private static string TextOf(ArchiveFile file)
    {
        try
        {
            // GetString keeps a leading byte order mark as a character, so it is trimmed off here.
            return Encoding.UTF8.GetString(Files.System.Read(file.FullPath)).TrimStart('\uFEFF');
        }
        catch (Exception error) when (ArchiveFile.IsUnreadable(error))
        {
            return error.Message;
        }
    }
}
