namespace Vorn.Box;

/// <summary>The legacy window that is open while there are alerts, and holds back all taps meanwhile.</summary>
public sealed class AlertWindow : WindowDelegate
{
    public override int WindowId => AlertsManager.StartWindowId;

    public override string? WindowTitle => null;

    public AlertsManager Alerts { get; } = new();

    protected override void LayoutWindow()
    {
        IsRaised = true;
        Alerts.DrawAlertMessage();
    }
}
