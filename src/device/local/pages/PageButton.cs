/*
 * Stacks a caption on a rounded background and dims the whole button while it is pressed. It
 * stretches across its parent unless the caller changes that, as a title bar does.
 */
namespace Pelmora.Device;

/// <summary>A flat button of a phone page; the primary one is filled with the accent colour.</summary>
public sealed class PageButton : Button
{
    private const float StandardHeight = 124;
    private const float PressedAlpha = 0.7f;

    public PageButton(string caption, Action? clicked = null, bool isPrimary = false)
    {
        Name = caption;
        Height = StandardHeight;
        Padding = (48, 0);
        Stretch = Axes.Horizontal;
        Clicked += clicked;
        // Half the height as the corner radius, 124 / 2 = 62, makes the ends semicircles.
        Add(new ColourBox(isPrimary ? PageLook.Accent : PageLook.Panel, StandardHeight / 2).AsBackground());
        Add(new Label(caption, PageLook.Body with
        {
            Size = 44,
            Weight = FontWeight.ExtraBold,
            Align = TextAlign.Centre,
            Colour = isPrimary ? PageLook.Paper : PageLook.Ink,
        }));
    }

    protected override void OnPressedChanged() => Alpha = IsPressed ? PressedAlpha : 1;
}
