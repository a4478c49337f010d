/*
 * Sizes the inherited bubble to a text and opens it; the text has to be measured before OnCreate,
 * which places the bubble by its size.
 */
namespace Pelmora.Game.Meta;

/// <summary>An anchored popup with a line or two of text.</summary>
public sealed class TipPopupController : BasePopup
{
    internal readonly Label toastText = new("", TextStyles.Brown(42));

    private const float maxWidth = 700;
    private const float MinWidth = 100;
    private const float minHeight = 60;
    private const float Border = 40;

    public TipPopupController() => layoutRoot.Add(toastText);

    public static Builder OnCreate() => new();

    public void Show(string text, Builder builder)
    {
        SetData(text);
        OnCreate(builder.SetText(text).GetData());
    }

    private void SetData(string text)
    {
        toastText.Text = text;
        // Drops the fixed size that an earlier Show left on the label, so that it does not bear on
        // the measuring.
        toastText.Sized(null, null);
        // The height depends on the width, so the width is settled first: a text 912.3 wide is
        // rounded up to 913, held to 700, and then measured for its height at 700.
        float textWidth = Math.Clamp(MathF.Ceiling(toastText.Measure(Vector2.PositiveInfinity).X), MinWidth, maxWidth);
        float textHeight = MathF.Ceiling(toastText.Measure(new Vector2(textWidth, float.PositiveInfinity)).Y);
        var size = new Vector2(textWidth, Math.Max(textHeight, minHeight));
        toastText.Size = size;
        layoutRoot.Size = size + new Vector2(2 * Border);
    }
}
