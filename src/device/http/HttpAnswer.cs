using System.Net;

namespace Pelmora.Device;

/// <summary>How an HTTP request ended: the server's status and body, or the reason why there are none.</summary>
public sealed record HttpAnswer
{
    /// <summary>The server's status code; 0 when no answer came.</summary>
    public HttpStatusCode Status { get; init; }

    public string Body { get; init; } = "";

    public HttpFailure Failure { get; init; }

    /// <summary>What went wrong, for a log line; empty after a success.</summary>
    public string Error { get; init; } = "";

    /// <summary>Whether the server answered with a status from 200 to 299.</summary>
    public bool IsSuccess => Failure == HttpFailure.None;

    /// <summary>Whether the server answered at all, with whatever status.</summary>
    public bool IsAnswered => Status != 0;

    public static HttpAnswer Received(HttpStatusCode status, string body) => (int)status is >= 200 and <= 299
        ? new HttpAnswer { Status = status, Body = body }
        : new HttpAnswer
        {
            Status = status,
            Body = body,
            Failure = HttpFailure.ErrorStatus,
            Error = $"HTTP {(int)status} {status}",
        };

    public static HttpAnswer Failed(HttpFailure failure, string error) => new() { Failure = failure, Error = error };
}
