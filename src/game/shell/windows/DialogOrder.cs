namespace Pelmora.Game.Shell;

/// <summary>The bands of drawing order; a dialog that opens over another of its band adds a few tens.</summary>
public static class DialogOrder
{
    /// <summary>Dialogs opened from the home screen or a level.</summary>
    public const int Dialog = 2000;

    /// <summary>Full pages that a dialog can lead to: the shop and the season pass.</summary>
    public const int Page = 3000;

    /// <summary>Dialogs that open over a page: details, offers, rewards.</summary>
    public const int OverPage = 4000;

    /// <summary>Covers that hide a load.</summary>
    public const int Cover = 5000;

    /// <summary>Waiting for the store or for an advertisement.</summary>
    public const int Waiting = 6000;

    public const int Notice = 7000;

    public const int Toast = 8000;

    public const int Blocker = 9000;
}
