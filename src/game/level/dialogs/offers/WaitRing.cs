using System.Globalization;

namespace Pelmora.Game.LevelPlay;

/// <summary>A ring that runs down around the whole seconds that are left of a wait.</summary>
public sealed class WaitRing : Surface
{
    private readonly Image _fill;
    private readonly Label _progressTex;

    public WaitRing() : base(new Well(Palette.Ink, Radius: 999))
    {
        Size = new Vector2(116);
        Add(_fill = new Image("dialogs/wait-ring") { FillMethod = FillMethod.Clockwise }.Sized(116));
        Add(_progressTex = new Label("", TextStyles.White(54)).Named("Text"));
    }

    /// <param name="seconds">The length of the wait.</param>
    /// <param name="progress">The share of it that has passed.</param>
    public void Show(int seconds, float progress)
    {
        _progressTex.Text = (seconds - (int)(seconds * progress)).ToString(CultureInfo.InvariantCulture);
        _fill.FillAmount = 1 - progress;
    }
}
