namespace Pelmora.Game.UI;

/// <summary>The look of an on-off switch. Its behaviour moves the knob and shows one of the two tracks.</summary>
public sealed class Switch : Toggle
{
    public static readonly Vector2 OnPosition = new(48, 0);
    public static readonly Vector2 OffPosition = -OnPosition;

    public Switch()
    {
        Size = new Vector2(196, 96);
        Add(OffTrack = new Surface(new Well(Tone.Wood.Edge.MixedWith(Palette.Sand, 0.45f), 48)).Stretched().WithMargin(6));
        Add(OnTrack = new Surface(new Bead(Tone.Green)).Stretched().WithMargin(4).Inactive());
        Add(Knob = new Surface(new Slab(Tone.Steel, Radius: 50, Lip: 9)).Sized(100, 104).At(OffPosition.X, 0));
    }

    public Widget OnTrack { get; }

    public Widget OffTrack { get; }

    public Widget Knob { get; }
}
