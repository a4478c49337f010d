/*
 * Pairs a code with its message; NoneError looks only at the code, and None is the shared success
 * value.
 */
namespace Kestrow.Purchasing;

/// <summary>An error code with its explanation.</summary>
internal sealed record PurchasingError(ExternalErrorCode Code, string ErrorMsg) : IError
{
    public static readonly PurchasingError None = new(ExternalErrorCode.None, "");

    public bool NoneError => Code == ExternalErrorCode.None;

    public override string ToString() => $"{(int)Code} {ErrorMsg}";
}
