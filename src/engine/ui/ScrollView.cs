/*
 * Scrolls by changing Content.Offset, which needs no new layout and survives one. A drag moves the
 * content at once and leaves its speed behind, while the wheel only sets a distance still to go.
 * Driver calls Glide from its Update to work off both and to pull the content back from beyond an
 * end; changes of position go through MoveTo, which raises Scrolled.
 */
namespace Pelmora.Engine;

/// <summary>
/// A clipped window on a larger widget, moved by dragging, with inertia and a spring at the ends, or by the wheel.
/// </summary>
public class ScrollView : Widget, IDraggable
{
    private const float WheelStep = 160;
    private const float Friction = 2.8f;
    private const float Spring = 14;
    private const float ResistanceBeyondEnd = 0.35f;
    private const float RestingSpeed = 8;

    private readonly int _axis;
    private float _position;
    private float _velocity;
    /// <summary>
    /// Drag distance since the last Glide, before any resistance, from which the velocity is taken.
    /// </summary>
    private float _draggedThisFrame;
    private float _wheelDistance;

    public ScrollView(Widget content, Axes axis = Axes.Vertical)
    {
        // Any value but Horizontal scrolls vertically, Both included.
        _axis = axis == Axes.Horizontal ? 0 : 1;
        Content = content;
        ClipsChildren = true;
        BlocksInput = true;
        Add(content);
        Add(new Driver(this));
    }

    public event Action? Scrolled;

    public Widget Content { get; }

    /// <summary>How far the content has moved from its start, the top or left. Setting it stops any glide.</summary>
    public float ScrollPosition
    {
        get => _position;
        set
        {
            _velocity = _wheelDistance = 0;
            MoveTo(Math.Clamp(value, 0, ScrollRange));
        }
    }

    public float ScrollRange =>
        Math.Max(0, Content.Size[_axis] + Content.Margin.Total[_axis] + Padding.Total[_axis] - Size[_axis]);

    public bool IsDragging { get; private set; }

    private float Direction => _axis == 0 ? -1 : 1;

    private float Overshoot => _position - Math.Clamp(_position, 0, ScrollRange);

    /// <summary>The scroll position that brings a part of the content as near to the middle as it can come.</summary>
    public float PositionCentring(Node part) =>
        Math.Clamp(_position - Direction * ToLocal(part.Position)[_axis], 0, ScrollRange);

    void IDraggable.SetDragging(bool isDragging)
    {
        IsDragging = isDragging;
        if (isDragging)
            _velocity = _wheelDistance = 0;
    }

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        float distance = Direction * (ToLocal(to) - ToLocal(from))[_axis];
        _draggedThisFrame += distance;
        MoveTo(_position + distance * (Overshoot == 0 ? 1 : ResistanceBeyondEnd));
    }

    void IDraggable.Wheel(float notches)
    {
        _velocity = 0;
        // Notches add to what is left of earlier ones, and the target is clamped: at 100 with 60
        // to go and a range of 250, a notch of -1 aims for 320, so 150 remain.
        _wheelDistance = Math.Clamp(_position + _wheelDistance - notches * WheelStep, 0, ScrollRange) - _position;
    }

    protected override Vector2 MeasureContent(Vector2 limit) => Vector2.Min(Content.Measure(Unbounded(limit)), limit);

    protected override void ArrangeContent(Box room)
    {
        var size = room.Size;
        size[_axis] = Content.Measure(Unbounded(room.Size))[_axis];
        Content.PlaceExactly(room.Centre + Anchor.TopLeft.Place(size, room.Size), size);
    }

    private Vector2 Unbounded(Vector2 limit)
    {
        limit[_axis] = float.PositiveInfinity;
        return limit;
    }

    private void MoveTo(float position)
    {
        if (position == _position)
            return;

        _position = position;
        Content.Offset = _axis == 0 ? new Vector2(-position, 0) : new Vector2(0, position);
        EngineLog.Raise(Scrolled);
    }

    private void Glide(float delta)
    {
        // The share of a distance to close in this frame, shaped so that the pace does not depend
        // on the frame rate; 1/60 s gives about 0.21.
        float pull = 1 - MathF.Exp(-Spring * delta);
        if (IsDragging)
        {
            // Holding still before letting go feeds in zeros, so the speed fades and little glide
            // follows. The return keeps the spring from working against the finger.
            _velocity = float.Lerp(_velocity, _draggedThisFrame / delta, pull);
            _draggedThisFrame = 0;
            return;
        }

        float overshoot = Overshoot;
        _velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 2 * Spring) * delta);
        if (Math.Abs(_velocity) < RestingSpeed)
            _velocity = 0;

        float wheeled = Approach(_wheelDistance);
        _wheelDistance -= wheeled;
        MoveTo(_position + _velocity * delta + wheeled - Approach(overshoot));

        // The last half unit is taken whole, so that the target is reached and not just neared.
        float Approach(float distance) => Math.Abs(distance) < 0.5f ? distance : distance * pull;
    }

    private sealed class Driver(ScrollView view) : Component
    {
        protected override void Update()
        {
            // Glide divides by the delta, so a frame in which no time passes must be skipped.
            if (Time.RealDeltaTime > 0)
                view.Glide(Time.RealDeltaTime);
        }
    }
}
