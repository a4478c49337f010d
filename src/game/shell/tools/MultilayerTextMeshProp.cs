namespace Pelmora.Game.Shell;

/// <summary>
/// One text drawn by up to five labels over each other, for lettering that needs more than the single outline that a
/// <see cref="Label"/> has.
/// </summary>
public sealed class MultilayerTextMeshProp : Widget
{
    private readonly Label[] _layers;

    public MultilayerTextMeshProp(
        Label? front = null, Label? mid = null, Label? back = null, Label? outline = null, Label? shadow = null)
    {
        _layers = [.. new[] { front, mid, back, outline, shadow }.OfType<Label>()];
        foreach (var layer in _layers.Reverse())
            Add(layer);
    }

    public void SetText(string content)
    {
        foreach (var layer in _layers)
            layer.Text = content;
    }
}
