namespace Kestrow.Purchasing;

/// <summary>Passes on the first delivery report and ignores any later one.</summary>
internal sealed class DealDispatcher(Action<IError> reported) : IDealDispatcher
{
    private bool _hasReported;

    public void Success() => Report(PurchasingError.None);

    public void Failed(string reason) =>
        Report(new PurchasingError(ExternalErrorCode.DeliveryFailed, $"下发商品出错:{reason}"));

    private void Report(IError outcome)
    {
        if (!_hasReported)
        {
            _hasReported = true;
            reported(outcome);
        }
    }
}
