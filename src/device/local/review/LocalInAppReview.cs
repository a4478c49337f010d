namespace Pelmora.Device;

/// <summary>A review flow that shows nothing and ends well, as a store's does when it has asked recently.</summary>
public sealed class LocalInAppReview : IInAppReview
{
    public void Show(IInAppReviewCallback callback)
    {
        ServiceJournal.Write("store", "request", "review");
        Loop.Post(callback.onReady);
        Loop.Post(callback.onSuccess);
    }
}
