namespace Pelmora.Engine;

/// <summary>Children side by side, from left to right. Each one's anchor places it vertically.</summary>
public class Row(float spacing = 0) : LinearLayout(axis: 0, spacing);

/// <summary>Children below each other, from the top down. Each one's anchor places it horizontally.</summary>
public class Column(float spacing = 0) : LinearLayout(axis: 1, spacing);

public enum Justify
{
    Start,
    Centre,
    End,

    /// <summary>The spare room goes between the children.</summary>
    Apart,
}

/// <summary>Lines its active children up along one axis. When room is short, texts give way.</summary>
public abstract class LinearLayout(int axis, float spacing) : Widget
{
    public float Spacing { get; set => Change(ref field, value); } = spacing;

    /// <summary>Where the children go when there is room to spare and none of them grows.</summary>
    public Justify Justify { get; set => Change(ref field, value); } = Justify.Centre;

    protected override Vector2 MeasureContent(Vector2 limit)
    {
        var sizes = Share([.. FlowingChildren], limit, fill: false);
        var total = sizes.Aggregate(Vector2.Zero, Vector2.Max);
        total[axis] = Length(sizes);
        return total;
    }

    protected override void ArrangeContent(Box room)
    {
        Widget[] children = [.. FlowingChildren];
        var sizes = Share(children, room.Size, fill: true);
        float spare = room.Size[axis] - Length(sizes);
        bool isApart = Justify == Justify.Apart && children.Length > 1;
        float gap = Spacing + (isApart ? spare / (children.Length - 1) : 0);
        float position = Justify switch { Justify.Centre => spare / 2, Justify.End => spare, _ => 0 };
        float direction = axis == 0 ? 1 : -1;
        var across = axis == 0 ? Axes.Vertical : Axes.Horizontal;

        foreach (var (child, wanted) in children.Zip(sizes))
        {
            var size = wanted;
            if (child.Stretch.HasFlag(across))
                size[1 - axis] = room.Size[1 - axis];

            var centre = child.Anchor.Place(size, room.Size);
            centre[axis] = direction * (position + size[axis] / 2 - room.Size[axis] / 2);
            child.PlaceExactly(room.Centre + centre, size);
            position += size[axis] + gap;
        }
    }

    private float Length(Vector2[] sizes) => sizes.Sum(size => size[axis]) + Spacing * Math.Max(0, sizes.Length - 1);

    /// <summary>
    /// Rigid children get what they ask for; growing ones share the rest, and texts shrink in proportion.
    /// </summary>
    private Vector2[] Share(Widget[] children, Vector2 limit, bool fill)
    {
        var sizes = Array.ConvertAll(children, child => child.Measure(limit));
        if (!float.IsFinite(limit[axis]))
            return sizes;

        if (children.Any(child => child.Grow > 0))
            Reshare(i => children[i].Grow, fill);
        else if (Length(sizes) > limit[axis])
            Reshare(i => children[i].CanShrink ? sizes[i][axis] : 0, exactly: false);
        return sizes;

        void Reshare(Func<int, float> weightOf, bool exactly)
        {
            float[] weights = [.. Enumerable.Range(0, children.Length).Select(weightOf)];
            float room = limit[axis] - Length(sizes) + sizes.Where((_, i) => weights[i] > 0).Sum(size => size[axis]);
            for (int i = 0; i < children.Length; i++)
            {
                if (weights[i] <= 0)
                    continue;

                var share = limit;
                share[axis] = Math.Max(0, room) * weights[i] / weights.Sum();
                sizes[i] = children[i].Measure(share);
                if (exactly)
                    sizes[i][axis] = share[axis];
            }
        }
    }
}
