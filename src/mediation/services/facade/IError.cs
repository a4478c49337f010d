namespace Mirevo.Api;

/// <summary>A failure that the mediation reports to the game.</summary>
public interface IError
{
    int Code { get; }

    string Message { get; }
}

internal sealed record Error(int Code, string Message) : IError;
