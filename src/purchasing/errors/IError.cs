namespace Kestrow.Purchasing;

/// <summary>How an operation ended; success is the error with <see cref="NoneError"/> set.</summary>
public interface IError
{
    ExternalErrorCode Code { get; }

    string ErrorMsg { get; }

    bool NoneError { get; }
}
