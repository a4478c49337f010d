namespace Kestrow.Analytics;

/// <summary>The source of the web panel's notifications; it outlives each panel.</summary>
internal sealed class DefaultPrivacyWeb : IPrivacyWeb
{
    public event EventHandler? OnCloseEvent;

    public event EventHandler? OnAgreeEvent;

    public event EventHandler? OnRefuseEvent;

    public void OnPerformActionAgree() => OnAgreeEvent?.Invoke(this, EventArgs.Empty);

    public void OnPerformActionReject() => OnRefuseEvent?.Invoke(this, EventArgs.Empty);

    public void OnWebClose() => OnCloseEvent?.Invoke(this, EventArgs.Empty);
}
