namespace Kestrow.Host;

/// <summary>Lets a developer link with a good token open the terminal and run its commands.</summary>
public static class RuntimeCommandAuthority
{
    private const string Exponent = "AQAB";

    private static Lazy<RuntimeCommandTokenVerifier> _verifier = new(() => new(null, Exponent));

    /// <summary>Refuses every token of a release package until the application has supplied its key.</summary>
    public static RuntimeCommandTokenVerifier TokenVerifier => _verifier.Value;

    /// <summary>Trusts the server whose public key has this Base64 modulus.</summary>
    public static void UseServerKey(string modulus) => UseServerKey(() => modulus);

    /// <summary>Reads the key only when the first token comes, since that wakes the system's cryptography.</summary>
    public static void UseServerKey(Func<string> modulus) => _verifier = new(() => new(modulus(), Exponent));

    public static bool ProcessDeepLink(string? url)
    {
        if (!RuntimeCommandDeepLink.TryParse(url, out var token, out var command))
            return false;

        var result = TokenVerifier.Verify(token);
        if (!result.Success)
        {
            KestrowRuntime.Log("Runtime command token rejected: " + result.Error, LogLevel.Warn);
            return false;
        }

        KestrowRuntime.Install();
        DeveloperTools.Terminal?.Show();
        if (command != null && !KestrowRuntime.ExecuteCommand(command, Source.DeepLink))
            KestrowRuntime.Log("Runtime command deeplink command was not fully handled: " + command, LogLevel.Warn);

        return true;
    }
}
