namespace Kestrow.Analytics;

/// <summary>What the user does in the privacy web panel; an answer is always followed by a close.</summary>
public interface IPrivacyWeb
{
    event EventHandler? OnCloseEvent;

    event EventHandler? OnAgreeEvent;

    event EventHandler? OnRefuseEvent;
}
