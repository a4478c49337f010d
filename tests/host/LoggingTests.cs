using System.Diagnostics;
using Kestrow.Host;
using Pelmora.App;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.HostTests;

public class LoggingTests
{
    [Fact]
    public void A_debug_package_prints_each_line_once_at_its_most_severe_level() => Isolated.Run(() =>
    {
        var log = new RecordingLog();
        using var rig = Boot(log, HeadlessOptions.DebugIdentifier);
        DeveloperTools.LogCache = log;

        GameServiceLogger.Default.Log("{braces}", LogLevel.Info);
        log.IsEnable = true;
        LogUtils.Log("KestrowLog", "both", LogLevel.Warn | LogLevel.Error);
        Log.W("Tag", "{0} of {1}", (object?)null);

        Assert.Equal(["4 KestrowLog[Game-Services] {braces}", "6 KestrowLog both"], log.Printed[..2]);
        Assert.Matches(@"^5 KestrowLogTag \{0} of \{1} \[Log format error: .+; Args: null]$", log.Printed[2]);
        Assert.Equal(log.Printed[1..], log.Cached);
    });

    [Theory]
    [InlineData("price {0}", false, @"price \{0} \[Log format error: not ready; Args: Unprintable]")]
    [InlineData("{0} {1}", true, @"\{0} \{1} \[Log format error: .+; Args: Unprintable\[] array\[Unprintable]]")]
    public void An_argument_that_cannot_be_written_still_lets_the_line_through(
        string message, bool inArray, string note) => Isolated.Run(() =>
    {
        var log = new RecordingLog();
        using var rig = Boot(log, HeadlessOptions.DebugIdentifier);

        Log.W("Tag", message, inArray ? new[] { new Unprintable() } : (object)new Unprintable());

        Assert.Matches($"^5 KestrowLogTag {note}$", Assert.Single(log.Printed));
    });

    [Fact]
    public void A_release_package_is_silent_until_a_command_switches_logging_on() => Isolated.Run(() =>
    {
        var log = new RecordingLog();
        using var rig = Boot(log, HeadlessOptions.ReleaseIdentifier);
        bool Send(string line) => Phone.CommandChannel.Deliver(line);
        int[] PrintedPriorities()
        {
            log.Printed.Clear();
            O.Log("debug", LogLevel.Debug);
            Log.E("error");
            return [.. log.Printed.Select(line => line[0] - '0')];
        }

        Assert.Empty(PrintedPriorities());
        Assert.False(Send("-logLevel 2"));
        Assert.False(Send("-fullLog all"));
        Assert.Empty(PrintedPriorities());
        Assert.True(Send("-fullLog 3"));
        Assert.Equal([3, 6], PrintedPriorities());
        Assert.True(Send("-logLevel 4 -env 0"));
        Assert.Empty(PrintedPriorities());
        Assert.True(Send("-env"));
        Assert.Equal([6], PrintedPriorities());

        DeveloperTools.Console = log;
        Assert.False(Send("-virtualLog 2"));
        Assert.Null(HostRig.OnWorker(() => Assert.True(Send("-virtualLog 1"))));
        rig.Host.Step();
        Assert.True(log.WasOpenedOnMainThread);
    });

    [Fact]
    public void An_asynchronous_logger_keeps_the_order_survives_a_bad_adapter_and_drains_at_quit() => Isolated.Run(() =>
    {
        var rig = new HostRig();
        var lines = new List<string>();
        VirtualLogCat.OnMessageReceivedThreaded = (_, tag, message, _) =>
            lines.Add($"{Thread.CurrentThread.Name} {tag} {message}");
        var broken = new LogCatAdapter2("", "", (_, _) => throw new IOException());
        var logger = Log.Builder(() => [broken, null, new VirtualConsoleAdapter("Ads")])
            .SetAsyncLogMode(true)
            .BuildLogger();

        for (var number = 0; number < 200; number++)
            logger.I("Load", "line {0}", number);
        rig.Dispose();

        Assert.Equal(Enumerable.Range(0, 200).Select(number => $"Logger-Thread Ads-Load line {number}"), lines);
        Assert.Throws<ArgumentException>(() => Log.Builder(() => []).BuildLogger());
    });

    private static HostRig Boot(RecordingLog log, string identifier)
    {
        Phone.SystemLog = log;
        return new HostRig(InstallLogger, new HeadlessOptions { Identifier = identifier });

        static void InstallLogger()
        {
            SettingStore.RegisterSettings(LoggerSettingsProvider.Provide());
            Log.Install();
        }
    }

    private sealed class Unprintable
    {
        public override string ToString() => throw new InvalidOperationException("not ready");
    }

    private sealed class RecordingLog : ISystemLog, ILogCache, ILogConsole
    {
        public List<string> Printed { get; } = [];

        public List<string> Cached { get; } = [];

        public bool IsEnable { get; set; }

        public int MaxCacheSize { get; set; }

        public bool WasOpenedOnMainThread { get; private set; }

        public void Println(int priority, string tag, string message) => Printed.Add($"{priority} {tag} {message}");

        public void PushLog(int priority, string tag, string message, StackTrace? stackTrace) =>
            Cached.Add($"{priority} {tag} {message}");

        public bool Open() => WasOpenedOnMainThread = Loop.IsMainThread;
    }
}
