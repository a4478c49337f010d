namespace Pelmora.Engine;

// Queries see solid colliders and triggers alike, each once, in the order in which they were enabled.
public static partial class Physics
{
    private static readonly Dictionary<int, List<Collider>> CollidersByMask = [];

    /// <returns>The first collider of the mask's layers that holds the point.</returns>
    public static Collider? OverlapPoint(Vector2 point, int mask) => OverlapCircle(point, 0, mask);

    /// <returns>How many colliders were written; those beyond the buffer are not seen.</returns>
    public static int OverlapPoint(Vector2 point, int mask, Span<Collider> buffer) =>
        OverlapCircle(point, 0, mask, buffer);

    /// <returns>The first collider of the mask's layers that the circle touches.</returns>
    public static Collider? OverlapCircle(Vector2 center, float radius, int mask)
    {
        Collider? first = null;
        OverlapCircle(center, radius, mask, new Span<Collider>(ref first!));
        return first;
    }

    /// <inheritdoc cref="OverlapPoint(Vector2, int, Span{Collider})"/>
    public static int OverlapCircle(Vector2 center, float radius, int mask, Span<Collider> buffer)
    {
        Flush();
        int count = 0;
        foreach (var collider in OnLayers(mask))
        {
            if (count == buffer.Length)
                break;
            if (collider.OverlapsCircle(center, radius))
                buffer[count++] = collider;
        }

        return count;
    }

    private static List<Collider> OnLayers(int mask)
    {
        if (!CollidersByMask.TryGetValue(mask, out var colliders))
            Index(mask, CollidersByMask[mask] = colliders = []);
        return colliders;
    }

    private static void IndexLayers()
    {
        foreach (var (mask, colliders) in CollidersByMask)
            Index(mask, colliders);
    }

    private static void Index(int mask, List<Collider> colliders)
    {
        colliders.Clear();
        colliders.AddRange(Colliders.Where(collider => (mask & 1 << collider.Layer) != 0));
    }
}
