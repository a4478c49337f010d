namespace Pelmora.Engine;

internal enum TouchPhase
{
    Began,
    Stayed,
    Ended,
}

/// <summary>Two colliders that touch, with the points of all their pieces. A trigger is always the first.</summary>
internal sealed class Touch
{
    private const int MostPoints = 8;

    private readonly ContactPoint[] _points = new ContactPoint[MostPoints];
    private int _pointCount;

    public Collider First { get; set; } = null!;

    public Collider Second { get; set; } = null!;

    public TouchPhase Phase { get; set; }

    /// <summary>The part of the current step in which it was first seen; none when it has not been.</summary>
    public int? SeenInPass { get; set; }

    public ReadOnlySpan<ContactPoint> Points => _points.AsSpan(0, _pointCount);

    public bool IsBetween(Collider one, Collider other) =>
        (First == one && Second == other) || (First == other && Second == one);

    public void ClearPoints() => _pointCount = 0;

    public void Add(in ContactPoint point)
    {
        if (_pointCount < MostPoints)
            _points[_pointCount++] = point;
    }
}
