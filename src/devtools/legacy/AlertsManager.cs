/*
 * Keeps pending alerts on a stack and draws the top one. Showing an alert only pushes it; each
 * draw peeks, and closes the alert window once the stack is empty. A button click pops the alert
 * and starts a short pause before the next is drawn.
 */
namespace Vorn.Box;

/// <summary>The legacy alerts, newest first. Any button of an alert removes it.</summary>
public sealed class AlertsManager
{
    public const int StartWindowId = 667;

    /// <summary>The gap between two alerts, so that the second is seen to be a new one.</summary>
    private const double PauseSeconds = 0.2;

    private static readonly SKRect HomeRect = SKRect.Create(100, 400, 280, 160);
    private static readonly GuiStyle Style = GuiSkin.Label with { FontSize = 14, Align = TextAlign.Centre };

    /// <summary>
    /// Follows the drags of the open alert; a button click resets it, so the next alert starts at
    /// HomeRect.
    /// </summary>
    private SKRect _alertRect = HomeRect;
    private double _lastClosedTime;

    public Stack<MessageSlice> Messages { get; } = new();

    public void ShowAlert(string? message, MessageType type)
    {
        if (!string.IsNullOrWhiteSpace(message))
            ShowAlert(new MessageSlice(type, message));
    }

    public void ShowAlert(MessageSlice? slice)
    {
        if (slice is not null)
            Messages.Push(slice);
    }

    public void DrawAlertMessage()
    {
        // During the pause nothing is drawn, though the window stays open: after a click at 10.0
        // the next alert shows from 10.2.
        if (!Messages.TryPeek(out var slice))
            ObsoleteDebugBox.CloseWindow<AlertWindow>();
        else if (Time.RealTime - _lastClosedTime >= PauseSeconds)
            Draw(slice);
    }

    private void Draw(MessageSlice slice)
    {
        using var window = Gui.Window(ref _alertRect, GuiSkin.Window, "提示", fitsContent: true);
        Gui.Space(5);
        Gui.Label(slice.Message, Style with { Colour = slice.Colour });
        Gui.FlexibleSpace();

        using var buttons = Gui.Row();
        foreach (var menu in slice.Menus)
        {
            if (!Gui.Button(menu.Title, options: LayoutOptions.ExpandWidth))
                continue;

            // Popped before the action runs, so that an alert which the action shows is not
            // removed in its place.
            Messages.Pop();
            _alertRect = HomeRect;
            _lastClosedTime = Time.RealTime;
            menu.Action?.Invoke();
        }
    }
}
