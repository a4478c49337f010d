namespace Kestrow.Analytics;

/// <summary>Lets a service take its status from the start-up that it has waited for.</summary>
internal static class InitResultExtensions
{
    public static Status ToStatus(this InitResult result) =>
        result == InitResult.Success ? Status.Initialized : Status.InitializeFailed;
}
