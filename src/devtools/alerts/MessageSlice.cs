/*
 * Carries an alert's type, text and buttons from the caller to the window that shows them.
 * MessageController subscribes to CloseEvent, so a button's action can close the window through
 * Close without knowing it.
 */
namespace Vorn.Box;

public enum MessageType
{
    Info,
    Warning,
    Error,
    None,
}

/// <summary>One button of an alert.</summary>
public sealed record MenuAction(string Title, Action? Action);

/// <summary>The content of an alert. A button only runs its action: to close the window, that calls Close.</summary>
public sealed class MessageSlice
{
    private const string DefaultMenuText = "确定";

    private readonly List<MenuAction> _menus = [];

    public MessageSlice(MessageType type, string? message, string? menuText = null, Action? action = null)
    {
        (Type, Message) = (type, message);
        // There is at least one button from the start; with a null action, pressing it leaves the
        // window open.
        AddMenu(menuText ?? DefaultMenuText, action);
    }

    /// <summary>
    /// Hands the slice to the action, so that a lambda can call Close on it before any variable
    /// holds the slice.
    /// </summary>
    public MessageSlice(MessageType type, string? message, string? menuText, Action<MessageSlice>? action)
    {
        (Type, Message) = (type, message);
        AddMenu(menuText ?? DefaultMenuText, () => action?.Invoke(this));
    }

    public event Action? CloseEvent;

    public MessageType Type { get; }

    public string? Message { get; }

    public IReadOnlyList<MenuAction> Menus => _menus;

    internal SKColor Colour => Type switch
    {
        MessageType.Warning => DebugTheme.Yellow,
        MessageType.Error => SKColors.Red,
        _ => SKColors.White,
    };

    /// <summary>
    /// Add buttons before the slice is shown: the panel reads the list once, while it builds its
    /// view.
    /// </summary>
    public void AddMenu(string menuText, Action? action) => _menus.Add(new MenuAction(menuText, action));

    public void Close() => CloseEvent?.Invoke();
}
