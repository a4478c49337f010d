namespace Pelmora.Game.Meta;

/// <summary>On which side of its anchor a popup opens.</summary>
public enum BasePopupDirection
{
    /// <summary>Towards the middle of its container.</summary>
    Auto,
    Down,
    Up,
}

/// <summary>
/// A speech bubble that points at a spot for two seconds. It never gets in the way: a drag hides it, and a tap hides
/// it and goes on to what lies underneath.
/// </summary>
public abstract class BasePopup : Widget, IPressable, IDraggable
{
    /// <summary>The bubble. It moves sideways to stay in the container, while the arrow stays on the anchor.</summary>
    internal readonly Widget layoutRoot = new() { Floats = true, BlocksInput = true };
    internal readonly Image arrowImage = new Image(PassParts.Art("bubble-arrow")).Floating();

    private const float width = 1080;
    private const float minDistance = 58;
    private const float DefaultOffset = 50;
    private const float SecondsShown = 2;

    /// <summary>From the bubble's edge to the middle of the arrow, whose foot covers the bubble's rim.</summary>
    private const float ArrowReach = 12;

    /// <summary>Sits on the anchor, so that the bubble grows out of it.</summary>
    private readonly Widget content = new();

    private float leftX;
    private float RightX;
    private float _offset;
    private bool _scrolling;
    private Tween? _pendingHide;

    protected BasePopup()
    {
        Floats = true;
        Active = false;
        layoutRoot.Add(new Surface(new Paper(Palette.Ink, Radius: 40)).AsBackground());
        Add(content.With(layoutRoot, arrowImage).PoppingIn(duration: 0.2f));
    }

    /// <summary>The side that it last opened on.</summary>
    public BasePopupDirection Direction { get; private set; }

    public void Hide()
    {
        _pendingHide?.Kill();
        Active = false;
    }

    void IPressable.SetPressed(bool isPressed) { }

    void IPressable.Click(Vector2 position) => OnPointerClick(position);

    void IDraggable.SetDragging(bool isDragging)
    {
        if (isDragging)
            OnBeginDrag();
        else
            OnEndDrag();
    }

    void IDraggable.Drag(Vector2 from, Vector2 to) { }

    /// <summary>Shows the bubble, with what it holds by now, at the place that the data describe.</summary>
    protected void OnCreate(BuilderData data)
    {
        _offset = data.GetFloatExtra(Builder.DistanceOffset, DefaultOffset);
        content.Offset = PointOf(Builder.Position);

        bool hasContainer = data.GetVector2Extra(Builder.ContainerLeftBottom) != Vector2.Zero;
        leftX = hasContainer ? PointOf(Builder.ContainerLeftBottom).X : -width / 2;
        RightX = hasContainer ? PointOf(Builder.ContainerRightTop).X : width / 2;

        var direction = (BasePopupDirection)data.GetIntExtra(Builder.ArrowDirection);
        if (direction == BasePopupDirection.Auto)
        {
            bool isInLowerHalf = content.Offset.Y < PointOf(Builder.ContainerCenter).Y;
            direction = isInLowerHalf ? BasePopupDirection.Up : BasePopupDirection.Down;
        }

        Hide();
        Active = true;
        DoDirection(direction);
        CalcLayoutPosition();
        _pendingHide = Tween.After(SecondsShown, Hide).InRealTime().For(this);

        Vector2 PointOf(string key) => ToLocal(Builder.ToWorld(data.GetVector2Extra(key)));
    }

    private void OnBeginDrag()
    {
        _scrolling = true;
        Hide();
    }

    private void OnEndDrag() => _scrolling = false;

    private void OnPointerClick(Vector2 position)
    {
        if (_scrolling)
            return;

        Hide();
        var below = Input.WidgetAt(position)?.FindInParents<IPressable>();
        if (below is Widget { IsInteractable: true })
            below.Click(position);
    }

    private void DoDirection(BasePopupDirection direction)
    {
        Direction = direction;
        float side = direction == BasePopupDirection.Down ? -1 : 1;
        layoutRoot.Offset = new Vector2(0, side * (_offset + layoutRoot.Size.Y / 2));
        arrowImage.Offset = new Vector2(0, side * (_offset - ArrowReach));
        arrowImage.LocalRotation = direction == BasePopupDirection.Down ? 180 : 0;
    }

    private void CalcLayoutPosition()
    {
        float margin = minDistance + layoutRoot.Size.X / 2;
        float x = Math.Max(Math.Min(content.Offset.X, RightX - margin), leftX + margin);
        layoutRoot.Offset = layoutRoot.Offset with { X = x - content.Offset.X };
    }
}
