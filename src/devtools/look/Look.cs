namespace Pelmora.DevTools;

/// <summary>What the pointer and the keyboard are doing to a control.</summary>
public enum LookState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// The background of a control: flat, where a state without a colour of its own takes <see cref="Fill"/>, or a
/// texture for all states.
/// </summary>
public sealed record Look(SKColor Fill, float Radius = 0)
{
    private const float BorderWidth = 2;

    public static readonly Look None = new(SKColors.Transparent);

    public SKColor? Hovered { get; init; }

    /// <summary>A text field takes this colour while it has the keyboard.</summary>
    public SKColor? Pressed { get; init; }

    public SKColor? Disabled { get; init; }

    public SKColor? Border { get; init; }

    /// <summary>Whether only the upper corners are rounded, as on a title bar.</summary>
    public bool HasSquareBottom { get; init; }

    /// <summary>Stretched over the control, centred on it, in place of the colours; none draws them.</summary>
    public Picture? Texture { get; init; }

    /// <summary>How far in from its edges the texture keeps its own size, so that its corners stay round.</summary>
    public Insets TextureBorder { get; init; }

    public void Draw(DrawContext context, Box box, LookState state = LookState.Normal)
    {
        if (Texture is { } texture)
        {
            context.DrawSliced(texture, box.Size, TextureBorder, SKColors.White);
            return;
        }

        float radius = Radius;
        if (Border is { } border)
        {
            context.Fill(box, border, radius);
            box = Box.Around(box.Centre, box.Size - new Vector2(2 * BorderWidth));
            radius = Math.Max(0, radius - BorderWidth);
        }

        var colour = ColourOf(state) ?? Fill;
        if (colour.Alpha == 0)
            return;

        context.Fill(box, colour, radius);
        if (HasSquareBottom)
            context.Fill(box with { Max = box.Max with { Y = box.Centre.Y } }, colour);
    }

    private SKColor? ColourOf(LookState state) => state switch
    {
        LookState.Hovered => Hovered,
        LookState.Pressed => Pressed,
        LookState.Disabled => Disabled,
        _ => null,
    };
}
