using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.HostTests;

public class CommandLineTests
{
    [Theory]
    [InlineData("-fullLog 1", "-fullLog 1 source HelperApp")]
    [InlineData("stray -a k v --x 1 -b", "-a k v x 1 source HelperApp|-b x 1 source HelperApp")]
    [InlineData("-a -5 -.5 - --", "-a -5 -.5 - -- source HelperApp")]
    [InlineData("--lonely -a --SOURCE DeepLink", "-a SOURCE DeepLink")]
    [InlineData("\u2212a \u2014k v", "-a k v source HelperApp")]
    [InlineData("\u2014fullLog 1", "")]
    [InlineData("fullLog 1", "")]
    public void A_line_splits_into_commands_that_share_its_global_arguments(string line, string expected)
    {
        var commands = CmdUtility.ParseCommandLine(line, Source.HelperApp);
        Assert.Equal(expected, string.Join('|', commands.Select(args => string.Join(' ', args))));
    }

    [Theory]
    [InlineData("com.example.game.test", true)]
    [InlineData("com.example.game.inner", true)]
    [InlineData("com.DefaultCompany.game", true)]
    [InlineData("", true)]
    [InlineData("com.example.testgame", false)]
    [InlineData("com.example.game.Test", false)]
    public void The_identifier_decides_the_kind_of_package(string identifier, bool isDebug) =>
        Assert.Equal(isDebug, KestrowRuntime.IsDebugIdentifier(identifier));

    [Fact]
    public void Each_command_goes_to_the_first_receiver_that_takes_it() => Isolated.Run(() =>
    {
        using var rig = new HostRig(KestrowRuntime.Install);
        var first = new RecordingReceiver("a");
        var second = new RecordingReceiver("a", "b");
        KestrowRuntime.InjectCommandReceiver(first);
        KestrowRuntime.InjectCommandReceiver(second);

        Assert.False(KestrowRuntime.ExecuteCommand("-a 1\u00A0-c -b KEY 4", Source.DebugPanel));
        Assert.Equal(["a value=1 key= DebugPanel"], first.Received);
        Assert.Equal(["b value= key=4 DebugPanel"], second.Received);
        Assert.Contains("Warn KestrowRuntime Unrecognized command [-c source DebugPanel].", rig.Lines);

        CommandReader.Start(new StringReader("-a explode\n\n-a 2\n")).Join();
        Assert.Equal("a value=2 key= HelperApp", first.Received[^1]);
        Assert.Contains("explode", Assert.Single(rig.Host.Errors));
    });

    [Theory]
    [InlineData(HeadlessOptions.ReleaseIdentifier, "Production SandBox SandBox SandBox Production")]
    [InlineData(HeadlessOptions.DebugIdentifier, "Debug SandBox SandBox Debug Debug")]
    public void A_package_keeps_to_its_own_modes(string identifier, string expected) => Isolated.Run(() =>
    {
        using var rig = new HostRig(KestrowRuntime.Install, new HeadlessOptions { Identifier = identifier });

        var environments = new[] { "-mode", "-mode s", "-mode x", "-mode d", "-mode p" }
            .Select(line => Phone.CommandChannel.Deliver(line) ? KestrowRuntime.Current.ToString() : "unhandled");

        Assert.Equal(expected, string.Join(' ', environments));
    });

    [Fact]
    public void Shortcut_lines_that_are_malformed_or_repeated_are_skipped()
    {
        var shortcuts = new List<Cmd>();
        var text = "  # x: -y\r\na:b:c\n:x\ny:\nplain\na: other\nz: b:c\n k : -v ";
        RuntimeCommandShortcutScanner.AddShortcuts(text, shortcuts);
        Assert.Equal([new Cmd("a", "b:c"), new Cmd("k", "-v")], shortcuts);
    }
}
