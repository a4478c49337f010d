namespace Pelmora.Engine;

/// <summary>The usual tweens of a node, each from wherever the node is when the tween starts.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 worldPosition, float duration) =>
        Animate(node, () => node.Position, value => node.Position = value, worldPosition, duration);

    public static Tween MoveLocallyTo(this Node node, Vector2 localPosition, float duration) =>
        Animate(node, () => node.LocalPosition, value => node.LocalPosition = value, localPosition, duration);

    public static Tween OffsetTo(this Widget widget, Vector2 offset, float duration) =>
        Animate(widget, () => widget.Offset, value => widget.Offset = value, offset, duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Animate(node, () => node.Scale, value => node.Scale = value, scale, duration);

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector2(scale), duration);

    public static Tween RotateTo(this Node node, float localDegrees, float duration) =>
        Animate(node, () => node.LocalRotation, value => node.LocalRotation = value, localDegrees, duration);

    public static Tween FadeTo(this Node node, float alpha, float duration) =>
        Animate(node, () => node.Alpha, value => node.Alpha = value, alpha, duration);

    /// <summary>Swells by a share and springs back to a scale of 1, however many punches overlap.</summary>
    public static Tween Punch(this Node node, float strength = 0.2f, float duration = 0.3f) =>
        Tween.Value(0, 1, duration, t => node.Scale = new Vector2(1 + strength * Wobble(t)))
            .Eased(Ease.Linear)
            .For(node);

    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);

    /// <summary>One fading wave whose first crest is about 1.</summary>
    private static float Wobble(float progress) => 1.3f * (1 - progress) * MathF.Sin(progress * MathF.Tau);

    private static Tween Animate(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new Tween(duration, () =>
        {
            var from = get();
            return progress => set(Vector2.Lerp(from, to, progress));
        }).For(node);

    private static Tween Animate(Node node, Func<float> get, Action<float> set, float to, float duration) =>
        Animate(node, () => new Vector2(get()), value => set(value.X), new Vector2(to), duration);
}
