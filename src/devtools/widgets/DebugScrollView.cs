namespace Pelmora.DevTools;

/// <summary>A vertical scroll view with a bar that can be dragged.</summary>
public class DebugScrollView : ScrollView
{
    public const float BarWidth = 24;

    public DebugScrollView(Widget content) : base(content)
    {
        Padding = new Insets(Right: BarWidth);
        Add(new Bar(this) { Width = BarWidth, BlocksInput = true }.Floating(Anchor.Right).Stretched(Axes.Vertical));
    }

    private sealed class Bar(ScrollView view) : Widget, IDrawable, IDraggable, IPressable
    {
        private const float ThumbWidth = 10;
        private const float ShortestThumb = 48;

        private static readonly SKColor ThumbColour = DebugTheme.Muted.WithAlpha(150);

        protected override Box HitBox => IsNeeded ? LocalBounds : Box.Nothing;

        private bool IsNeeded => view.ScrollRange >= 1;

        private float ThumbLength => Math.Max(ShortestThumb, Size.Y * Size.Y / (Size.Y + view.ScrollRange));

        private float Travel => Math.Max(1, Size.Y - ThumbLength);

        public void Draw(DrawContext context)
        {
            if (!IsNeeded)
                return;

            float share = Math.Clamp(view.ScrollPosition / view.ScrollRange, 0, 1);
            var thumb = Box.Around(new Vector2(0, (0.5f - share) * Travel), new Vector2(ThumbWidth, ThumbLength));
            context.Fill(thumb, ThumbColour, ThumbWidth / 2);
        }

        void IDraggable.SetDragging(bool isDragging) { }

        void IDraggable.Drag(Vector2 from, Vector2 to) => MoveThumbTo(to);

        void IDraggable.Wheel(float notches) => ((IDraggable)view).Wheel(notches);

        void IPressable.SetPressed(bool isPressed) { }

        void IPressable.Click(Vector2 position) => MoveThumbTo(position);

        private void MoveThumbTo(Vector2 position) =>
            view.ScrollPosition = (0.5f - ToLocal(position).Y / Travel) * view.ScrollRange;
    }
}
