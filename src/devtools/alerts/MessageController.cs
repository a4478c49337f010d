/*
 * Turns a message slice into a window: it sizes and colours the frame, then hands a MessagePanel
 * to the inherited AttachPanel, which builds the text and buttons.
 */
namespace Vorn.Box;

/// <summary>The window of an alert.</summary>
public sealed class MessageController : WindowController
{
    private const float ShareOfScreen = 0.8f;

    /// <summary>
    /// The button destroys the window itself, because pressing a button only runs its action.
    /// </summary>
    public void SetMessage(string? message, MessageType type) =>
        SetMessage(new MessageSlice(type, message, menuText: null, () => Node.Destroy()));

    public void SetMessage(MessageSlice slice)
    {
        // Lets the slice's Close, called from a button's action, take this window away.
        slice.CloseEvent += Node.Destroy;
        MainContent.Width = ShareOfScreen * DebugSettings.ResolutionX;
        string title = slice.Type switch
        {
            MessageType.Info => "提示",
            MessageType.Warning => "警告！！！",
            MessageType.Error => "错误！！！",
            MessageType.None => "",
            _ => throw new ArgumentOutOfRangeException(nameof(slice.Type)),
        };
        TitleElement.Coloured(slice.Colour);
        // The title travels through the panel because AttachPanel overwrites the title label with
        // the panel's own.
        AttachPanel(new MessagePanel { Title = title, Slice = slice });
    }
}
