namespace Pelmora.Device;

/// <summary>The store's review flow. The store decides whether the user sees anything, and never tells.</summary>
public interface IInAppReview
{
    void Show(IInAppReviewCallback callback);
}

/// <summary>Hears, on any thread, how far a review flow got.</summary>
public interface IInAppReviewCallback
{
    void onReady();

    void onSuccess();

    void onFailure(int reason);
}
