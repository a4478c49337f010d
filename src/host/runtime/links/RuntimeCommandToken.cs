namespace Kestrow.Host;

/// <summary>The first part of a developer token. The member names are the JSON keys.</summary>
internal sealed record RuntimeCommandTokenHeader(string? alg, string? typ, string? ver);

/// <summary>The second part of a developer token. The member names are the JSON keys.</summary>
internal sealed record RuntimeCommandTokenPayload(
    string? ver, string? scope, string? appId, string? deviceId, long iat);

/// <summary>What came of checking a developer token.</summary>
public sealed record RuntimeCommandVerificationResult(bool Success, string? AppId, string? Scope, string? Error)
{
    public static RuntimeCommandVerificationResult Ok(string? appId, string? scope = null) =>
        new(true, appId, scope, null);

    public static RuntimeCommandVerificationResult Fail(string error) => new(false, null, null, error);
}
