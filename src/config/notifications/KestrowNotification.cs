namespace Kestrow.Config;

/// <summary>A notification made of plain values, or a copy of another that still acts through the original.</summary>
public sealed class KestrowNotification(string id) : IKestrowNotification
{
    private readonly IKestrowNotification? _notificationDelegate;

    public KestrowNotification(IKestrowNotification original)
        : this(original.Id)
    {
        _notificationDelegate = original;
        Title = original.Title;
        Content = original.Content;
        IntentData = original.IntentData;
        Source = original.Source;
        BadgeNumber = original.BadgeNumber;
        SendTime = original.SendTime;
    }

    public string Id { get; } = id;

    public string? Title { get; init; }

    public string? Content { get; init; }

    public string? IntentData { get; set; }

    public string? Source { get; set; }

    public int? BadgeNumber { get; init; }

    public DateTime? SendTime { get; init; }

    /// <summary>Takes what a second report of the same notification knows of its source and its data.</summary>
    public void UpdateNotification(IKestrowNotification notification)
    {
        if (notification.Id != Id)
            return;

        if (!string.IsNullOrEmpty(notification.Source))
            Source = notification.Source;
        if (!string.IsNullOrEmpty(notification.IntentData))
            IntentData = notification.IntentData;
    }

    public void Cancel() => _notificationDelegate?.Cancel();

    public void OnFired() => _notificationDelegate?.OnFired();
}
