using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.HostTests;

public class DeveloperLinkTests
{
    private const string Scheme = "vorn-com.kestrow.pelmora://";
    private const string Header = """{"alg":"RS256","typ":"RuntimeDebugToken","ver":"runtime-debug-token-v1"}""";

    private const string Payload =
        """{"ver":"runtime-debug-token-v1","scope":"runtime.debug.panel","appId":"com.kestrow.pelmora","iat":7}""";

    [Fact]
    public void A_signed_token_is_accepted_and_each_kind_of_tampering_is_refused() => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        using var key = RSA.Create(3072);
        using var strangersKey = RSA.Create(2048);
        var verifier = new RuntimeCommandTokenVerifier(Modulus(key).Replace("+", @"\u002b"), "AQAB");
        var good = Sign(key);
        var parts = good.Split('.');
        string WithHeader(string old, string @new) => Sign(key, header: Header.Replace(old, @new));
        string WithPayload(string old, string @new) => Sign(key, payload: Payload.Replace(old, @new));

        (string Token, string? Error)[] cases =
        [
            (good, null),
            (WithHeader("\"typ\":\"RuntimeDebugToken\",", ""), null),
            (WithPayload("runtime.debug.panel", "*"), null),
            (WithPayload("pelmora", "PELMORA"), null),
            (WithPayload("\"iat\"", $"\"deviceId\":\"{Phone.Identity.GetDeviceId()}\",\"iat\""), null),
            (" ", "Token is empty."),
            ($"{parts[0]}.{parts[1]}.", "Token format is invalid."),
            ($"{good}.more", "Token format is invalid."),
            ($"aaaaa.{parts[1]}.{parts[2]}", "Token decode failed: Invalid base64url length."),
            (Sign(key, payload: "null"), "Token body is empty."),
            (WithHeader("RS256", "none"), "Token algorithm is not allowed: none"),
            (WithHeader("v1", "v2"), "Token version is not allowed: runtime-debug-token-v2"),
            (WithHeader("RuntimeDebugToken", "JWT"), "Token type is not allowed: JWT"),
            (Sign(strangersKey), "Token signature is invalid."),
            ($"{parts[0]}.{Encode(Payload.Replace(":7", ":8"))}.{parts[2]}", "Token signature is invalid."),
            ($"{Encode(Header + " ")}.{parts[1]}.{parts[2]}", "Token signature is invalid."),
            (good[..^4], "Token signature is invalid."),
            (WithPayload("v1", "v0"), "Token payload version is not allowed: runtime-debug-token-v0"),
            (WithPayload("runtime.debug.panel", "other"), "Scope is not allowed for debug panel: other"),
            (WithPayload("pelmora", "other"), "Token app id mismatch."),
            (WithPayload("\"iat\"", "\"deviceId\":\"elsewhere\",\"iat\""), "Token device id mismatch."),
            (WithPayload(",\"iat\":7", ""), "Token issued-at timestamp is missing."),
        ];

        foreach (var (token, error) in cases)
        {
            var result = verifier.Verify(token);
            Assert.Equal((error == null, error), (result.Success, result.Error));
        }

        Assert.StartsWith("Token decode failed: ", verifier.Verify(Sign(key, payload: "[1")).Error);
        Assert.False(new RuntimeCommandTokenVerifier("not base64!", "AQAB").Verify(good).Success);
    });

    [Fact]
    public void A_launch_link_reaches_receivers_that_register_later_and_no_token_is_logged() => Isolated.Run(() =>
    {
        using var key = RSA.Create(3072);
        var token = Sign(key);
        var terminal = new CountingTerminal();
        var receiver = new RecordingReceiver("a");
        var options = new HeadlessOptions { LaunchLink = $"{Scheme}{token}/?a=1&unknown#x" };
        using var rig = new HostRig(KestrowRuntime.Install, options);
        RuntimeCommandAuthority.UseServerKey(Modulus(key));
        DeveloperTools.Terminal = terminal;
        KestrowRuntime.InjectCommandReceiver(receiver);

        rig.Host.Step();
        Application.ReportLink($"{Scheme}{token[..^4]}?a=2");
        Application.ReportLink($"vorn-com.other.game://{token}?a=3");

        Assert.Equal(1, terminal.TimesShown);
        Assert.Equal(["a value=1 key= DeepLink"], receiver.Received);
        Assert.Contains("Warn KestrowRuntime Runtime command token rejected: Token signature is invalid.", rig.Lines);
        Assert.DoesNotContain(rig.Lines, line => token.Split('.').Any(part => line.Contains(part[..20])));
        Assert.Equal(Scheme, RuntimeCommandDeepLink.WithoutToken(options.LaunchLink));
    });

    [Fact]
    public void A_debug_package_takes_any_token_but_only_links_of_its_own_scheme() => Isolated.Run(() =>
    {
        using var rig = new HostRig(options: new HeadlessOptions { Identifier = "com.Example.My_Game.test" });
        const string own = "vorn-com.example.my-game.test://";
        (string Link, string? Parsed)[] cases =
        [
            ($"{own}TOKEN/?mode=s&fullLog=1#x", "TOKEN|-mode s -fullLog 1"),
            ($"{own.ToUpperInvariant()}a%2Eb", "a.b|"),
            ($"{own}t?=x&&--k=a+b%21&flag", "t|--k a b! -flag"),
            ($"{own}?mode=s", null),
            ("vorn-com.example.my-game://t", null),
            ("https://example.com/t", null),
        ];

        Assert.All(cases, each => Assert.Equal(
            each.Parsed,
            RuntimeCommandDeepLink.TryParse(each.Link, out var token, out var command) ? $"{token}|{command}" : null));
        Assert.True(RuntimeCommandAuthority.ProcessDeepLink($"{own}anything"));
    });

    private static string Modulus(RSA key) => Convert.ToBase64String(key.ExportParameters(false).Modulus!);

    private static string Encode(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));

    private static string Sign(RSA key, string header = Header, string payload = Payload)
    {
        var signed = $"{Encode(header)}.{Encode(payload)}";
        var bytes = Encoding.ASCII.GetBytes(signed);
        var signature = key.SignData(bytes, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        return $"{signed}.{Base64Url.EncodeToString(signature)}";
    }

    private sealed class CountingTerminal : ICommandTerminal
    {
        public int TimesShown { get; private set; }

        public void Show() => TimesShown++;
    }
}
