namespace Pelmora.Game.Meta;

/// <summary>Where an anchored popup goes. Points are kept in screen units from the lower left corner.</summary>
public sealed class Builder
{
    public const string PopupType = "type";
    public const string Text = "text";
    public const string Position = "position";
    public const string DistanceOffset = "Distance_offset";
    public const string ArrowDirection = "arrow_direction";
    public const string ContainerCenter = "container_center";
    public const string ContainerLeftBottom = "container_left_bottom";
    public const string ContainerRightTop = "container_right_top";

    private readonly BuilderData _data = new();

    public static Vector2 ToWorld(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / Screen.UnitsPerWorldUnit;

    /// <summary>The world position that the popup points at. Depth makes no difference.</summary>
    public Builder SetPosition(float x, float y, float z = 0) => PutPoint(Position, new Vector2(x, y));

    /// <summary>How far the popup's body keeps from the point.</summary>
    public Builder SetDistanceCenterOffset(float distance)
    {
        _data.PutFloatExtra(DistanceOffset, distance);
        return this;
    }

    /// <summary>The rectangle that the popup stays within and opens towards the middle of.</summary>
    public Builder SetContainer(Widget? rect) => rect?.WorldBounds is { } box
        ? PutPoint(ContainerCenter, box.Centre)
            .PutPoint(ContainerLeftBottom, box.Min)
            .PutPoint(ContainerRightTop, box.Max)
        : this;

    public Builder SetArrowDirection(BasePopupDirection direction)
    {
        _data.PutIntExtra(ArrowDirection, (int)direction);
        return this;
    }

    public Builder SetText(string text)
    {
        _data.PutStringExtra(Text, text);
        return this;
    }

    public BuilderData GetData() => _data;

    private Builder PutPoint(string key, Vector2 worldPoint)
    {
        _data.PutVector2Extra(key, worldPoint * Screen.UnitsPerWorldUnit + Screen.Size / 2);
        return this;
    }
}
