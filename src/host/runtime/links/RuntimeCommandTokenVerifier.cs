using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>Checks that a developer token was signed by the server for this application and this device.</summary>
public sealed class RuntimeCommandTokenVerifier
{
    private const string Algorithm = "RS256";
    private const string TokenVersion = "runtime-debug-token-v1";
    private const string TokenType = "RuntimeDebugToken";
    private const string PanelScope = "runtime.debug.panel";
    private const string AnyScope = "*";

    private readonly RSAParameters _serverPublicKey;
    private readonly bool _hasServerPublicKey;

    /// <summary>Takes the two numbers of the server's public key as Base64 texts.</summary>
    public RuntimeCommandTokenVerifier(string? modulus, string? exponent) =>
        _hasServerPublicKey = TryCreatePublicKey(modulus, exponent, out _serverPublicKey);

    public RuntimeCommandVerificationResult Verify(string? token)
    {
        if (KestrowRuntime.IsDebugPackage())
            return RuntimeCommandVerificationResult.Ok(Application.Identifier);

        if (string.IsNullOrWhiteSpace(token))
            return RuntimeCommandVerificationResult.Fail("Token is empty.");

        if (!_hasServerPublicKey)
            return RuntimeCommandVerificationResult.Fail("No runtime command token public key has been configured.");

        var parts = token.Trim().Split('.');
        if (parts.Length != 3 || parts.Any(string.IsNullOrWhiteSpace))
            return RuntimeCommandVerificationResult.Fail("Token format is invalid.");

        return VerifyParts(parts[0], parts[1], parts[2]);
    }

    private RuntimeCommandVerificationResult VerifyParts(string headerText, string payloadText, string signatureText)
    {
        RuntimeCommandTokenHeader? header;
        RuntimeCommandTokenPayload? payload;
        byte[] signature;
        try
        {
            header = JsonSerializer.Deserialize<RuntimeCommandTokenHeader>(DecodeBase64Url(headerText));
            payload = JsonSerializer.Deserialize<RuntimeCommandTokenPayload>(DecodeBase64Url(payloadText));
            signature = DecodeBase64Url(signatureText);
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return RuntimeCommandVerificationResult.Fail("Token decode failed: " + error.Message);
        }

        if (header == null || payload == null)
            return RuntimeCommandVerificationResult.Fail("Token body is empty.");

        var objection = CheckHeader(header)
            ?? CheckSignature($"{headerText}.{payloadText}", signature)
            ?? CheckPayload(payload);
        return objection == null
            ? RuntimeCommandVerificationResult.Ok(payload.appId, payload.scope)
            : RuntimeCommandVerificationResult.Fail(objection);
    }

    private static string? CheckHeader(RuntimeCommandTokenHeader header) => header switch
    {
        { alg: not Algorithm } => "Token algorithm is not allowed: " + header.alg,
        { ver: not TokenVersion } => "Token version is not allowed: " + header.ver,
        { typ: not (null or "" or TokenType) } => "Token type is not allowed: " + header.typ,
        _ => null,
    };

    private string? CheckSignature(string signedText, byte[] signature)
    {
        try
        {
            using var key = RSA.Create(_serverPublicKey);
            var signed = Encoding.ASCII.GetBytes(signedText);
            var matches = key.VerifyData(signed, signature, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
            return matches ? null : "Token signature is invalid.";
        }
        catch (CryptographicException error)
        {
            return "Token signature verification failed: " + error.Message;
        }
    }

    private static string? CheckPayload(RuntimeCommandTokenPayload payload)
    {
        if (payload.ver != TokenVersion)
            return "Token payload version is not allowed: " + payload.ver;

        if (payload.scope is not (AnyScope or PanelScope))
            return "Scope is not allowed for debug panel: " + payload.scope;

        if (!string.Equals(payload.appId, Application.Identifier, StringComparison.OrdinalIgnoreCase))
            return "Token app id mismatch.";

        if (!string.IsNullOrWhiteSpace(payload.deviceId) && payload.deviceId != Phone.Identity.GetDeviceId())
            return "Token device id mismatch.";

        return payload.iat > 0 ? null : "Token issued-at timestamp is missing.";
    }

    private static byte[] DecodeBase64Url(string text)
    {
        var padding = (text.Length % 4) switch
        {
            0 => "",
            2 => "==",
            3 => "=",
            _ => throw new FormatException("Invalid base64url length."),
        };
        return Convert.FromBase64String(text.Replace('-', '+').Replace('_', '/') + padding);
    }

    private static bool TryCreatePublicKey(string? modulus, string? exponent, out RSAParameters key)
    {
        key = default;
        if (string.IsNullOrWhiteSpace(modulus) || string.IsNullOrWhiteSpace(exponent))
            return false;

        try
        {
            key = new RSAParameters { Modulus = DecodeKeyNumber(modulus), Exponent = DecodeKeyNumber(exponent) };
            return true;
        }
        catch (FormatException error)
        {
            KestrowRuntime.Log("Runtime command token public key is invalid: " + error.Message, LogLevel.Warn);
            return false;
        }
    }

    // A key copied out of a JSON file may still carry that file's escapes.
    private static byte[] DecodeKeyNumber(string text) => Convert.FromBase64String(text
        .Replace(@"\u002B", "+", StringComparison.OrdinalIgnoreCase)
        .Replace(@"\u002F", "/", StringComparison.OrdinalIgnoreCase)
        .Replace(@"\u003D", "=", StringComparison.OrdinalIgnoreCase));
}
