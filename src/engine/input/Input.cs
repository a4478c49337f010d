namespace Pelmora.Engine;

public enum PointerAction
{
    Press,
    Move,
    Release,
}

/// <summary>What the pointer did for one physics step. A press and its release may share a step.</summary>
/// <param name="Position">In world units: where the press was, or else where the pointer is.</param>
/// <param name="Hit">
/// For a press, and for as long as it is held: the frontmost widget that blocks input where it landed, taken when the
/// press was made. The widgets may have changed by the time its step runs.
/// </param>
public readonly record struct StepPointer(bool Pressed, bool Released, bool Held, Vector2 Position, Widget? Hit)
{
    /// <summary>Whether the press landed on a widget that blocks input.</summary>
    public bool OverUI => Hit is not null;
}

/// <summary>The one pointer. Hosts report what it does; widgets see it by frame, game logic by physics step.</summary>
public static class Input
{
    private static readonly Queue<(PointerAction Action, Vector2 Position, Action? Other)> Reported = new();
    private static readonly Queue<(bool IsPress, Vector2 Position, Widget? Hit)> Unstepped = new();

    /// <summary>Read this in <c>FixedUpdate</c>: every press shows up in exactly one step.</summary>
    public static StepPointer Step { get; private set; }

    /// <summary>In world units.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How many screen units a press must move to become a drag.</summary>
    public static float DragThreshold { get; set; } = 24;

    public static bool IsPointerDown { get; private set; }

    /// <param name="action">A second press without a release, or a release without a press, is ignored.</param>
    /// <param name="position">In world units.</param>
    public static void ReportPointer(PointerAction action, Vector2 position) =>
        Reported.Enqueue((action, position, null));

    /// <inheritdoc cref="IDraggable.Wheel"/>
    public static void ReportWheel(float notches) => Enqueue(() => PointerRouter.Wheel(PointerPosition, notches));

    /// <summary>The widget that a press at a world position would land on.</summary>
    public static Widget? WidgetAt(Vector2 position) => PointerRouter.WidgetAt(position);

    /// <summary>Keeps wheel and keyboard input in order with the pointer's.</summary>
    internal static void Enqueue(Action other) => Reported.Enqueue((default, default, other));

    internal static void Dispatch()
    {
        while (Reported.TryDequeue(out var report))
        {
            if (report.Other is not null)
                EngineLog.Guard(report.Other);
            else
                EngineLog.Guard(static report => Route(report.Action, report.Position), report);
        }

        // No step runs while time stands still, and taps must not pile up for the moment it moves again.
        if (Time.IsStopped)
        {
            Unstepped.Clear();
            Step = Step with { Held = false };
        }
    }

    internal static void BeginStep()
    {
        var step = Step with
        {
            Pressed = false,
            Released = false,
            Position = PointerPosition,
            Hit = Step.Held ? Step.Hit : null,
        };
        if (Unstepped.TryPeek(out var next) && next.IsPress)
        {
            Unstepped.Dequeue();
            step = new StepPointer(Pressed: true, Released: false, Held: true, next.Position, next.Hit);
        }

        if (Unstepped.TryPeek(out next) && !next.IsPress)
        {
            Unstepped.Dequeue();
            step = step with { Released = true, Held = false };
        }

        Step = step;
    }

    private static void Route(PointerAction action, Vector2 position)
    {
        PointerPosition = position;
        if (IsPointerDown)
            PointerRouter.Move(position);

        if (action == PointerAction.Press && !IsPointerDown)
        {
            IsPointerDown = true;
            Unstepped.Enqueue((true, position, PointerRouter.Press(position)));
        }
        else if (action == PointerAction.Release && IsPointerDown)
        {
            IsPointerDown = false;
            Unstepped.Enqueue((false, position, null));
            PointerRouter.Release(position);
        }
    }
}
