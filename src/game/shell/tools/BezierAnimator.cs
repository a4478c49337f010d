namespace Pelmora.Game.Shell;

/// <summary>
/// Curved flights. Each starts where its target is at the call; the points are the rest of the curve.
/// </summary>
public static class BezierAnimator
{
    public static Vector2 GetQuoteBezier(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    public static Vector3 GetQuoteBezier(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    public static Vector2 GetCubicBezier(Vector2 start, Vector2 c1, Vector2 c2, Vector2 end, float t) =>
        Vector2.Lerp(GetQuoteBezier(start, c1, c2, t), GetQuoteBezier(c1, c2, end, t), t);

    public static Vector3 GetCubicBezier(Vector3 start, Vector3 c1, Vector3 c2, Vector3 end, float t) =>
        Vector3.Lerp(GetQuoteBezier(start, c1, c2, t), GetQuoteBezier(c1, c2, end, t), t);

    /// <summary>Flies by a control point to an end point, both in world units.</summary>
    public static Tween DoQuoteBezier(
        this Node target, Vector2[]? array, float duration, Action<float>? onUpdate = null) =>
        Fly(target, Quadratic(target.Position, array), at => target.Position = at, duration, onUpdate);

    /// <summary>Flies by a control point to an end point, both in the parent's space.</summary>
    public static Tween DoLocalQuoteBezier(
        this Node target, Vector2[]? array, float duration, Action<float>? onUpdate = null) =>
        Fly(target, Quadratic(target.LocalPosition, array), at => target.LocalPosition = at, duration, onUpdate);

    /// <summary>Flies by two control points to an end point, all in world units.</summary>
    public static Tween DoCubicBezier(
        this Node target, Vector2[]? array, float duration, Action<float>? onUpdate = null) =>
        Fly(target, Cubic(target.Position, array), at => target.Position = at, duration, onUpdate);

    /// <summary>Flies by two control points to an end point, all in the parent's space.</summary>
    public static Tween DoLocalCubicBezier(
        this Node target, Vector2[]? array, float duration, Action<float>? onUpdate = null) =>
        Fly(target, Cubic(target.LocalPosition, array), at => target.LocalPosition = at, duration, onUpdate);

    private static Func<float, Vector2> Quadratic(Vector2 start, Vector2[]? array) => array is [var control, var end]
        ? t => GetQuoteBezier(start, control, end, t)
        : throw new ArgumentException("array's length must be 2.");

    private static Func<float, Vector2> Cubic(Vector2 start, Vector2[]? array) => array is [var c1, var c2, var end]
        ? t => GetCubicBezier(start, c1, c2, end, t)
        : throw new ArgumentException("array's length must be 3.");

    private static Tween Fly(
        Node target, Func<float, Vector2> curve, Action<Vector2> place, float duration, Action<float>? onUpdate) =>
        Tween.Value(0, 1, duration, t =>
        {
            place(curve(t));
            onUpdate?.Invoke(t);
        }).For(target);
}
