namespace Pelmora.Scripts.DebugTools;

/// <summary>A button for each language; the choice holds until the next start.</summary>
public sealed class LanguagePanel : BasicSubPanel
{
    public override string Title => "多语言";

    protected override Widget CreateContent() => CreateButtonGrid(Cheats.Languages, columns: 2, size: 28, height: 72);
}
