/*
 * Installs the application on a headless host and checks what has to be in place after start-up:
 * services, the package list, logging in debug and release packages, and the debug panel opened by
 * a link. Most tests run in Isolated.Run with a host of their own and judge the start by its log
 * and errors. The currency table is checked on its text alone and needs no host.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Kestrow.Host;
using Pelmora.App;
using Pelmora.Device;
using Pelmora.DevTools;
using Pelmora.Headless;

namespace Pelmora.Tests.AppTests;

public class StartUpTests
{
    [Fact]
    public void Installing_the_application_starts_everything_once() => Isolated.Run(() =>
    {
        var lines = new List<string>();
        // Has to be set before the host is created, as the lines of interest are written during
        // installation.
        LogHandler.LogMessageReceived = (_, _, message) => lines.Add(message);
        using var host = new HeadlessHost(new() { Identifier = HeadlessOptions.DebugIdentifier }, GameApp.Install);

        Assert.Equal(InitResult.Success, host.Await(FirebaseUtil.Instance.Initialize()));
        Assert.True(GameContext.IsInitialized);
        Assert.True(Vibrator.HasAmplitudeControl());
        Assert.Equal(1, ((LocalCompatHandler)Phone.Compatibility).TimesStarted);
        // Each (?s:.*) may run across line breaks, so the named parts must come in this order
        // while the lines between them are free to change. Assert.Single also fails if the box is
        // printed twice.
        Assert.Matches(
            @"Game-Services\(1\.0\.0\)(?s:.*)│   Kestrow.Analytics -> (?s:.*)│   Kestrow.Host -> (?s:.*)广告库",
            Assert.Single(lines, line => line.StartsWith("\n┌")));

        List<Cmd>? shortcuts = null;
        Routine.Start(RuntimeCommandShortcutScanner.GetCommandsAsync(found => shortcuts = found));
        // The routine hands over its result through the callback, so the host is run until the
        // list has arrived.
        host.RunUntil(() => shortcuts != null);
        Assert.Contains(new Cmd("Logging off", "-env 0"), shortcuts!);
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void The_manifest_lists_every_marked_package_in_the_order_of_its_marker() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost(new(), GameApp.Install);
        // The expected list is built by reflection from the Kestrow libraries that the game's
        // assembly refers to, so a newly marked package is expected here without a change to the
        // test. Two marked types with the same name would make ToDictionary throw.
        var orderOf = typeof(Manifest).Assembly.GetReferencedAssemblies()
            .Where(library => library.Name!.StartsWith("Kestrow.", StringComparison.Ordinal))
            .SelectMany(library => Assembly.Load(library).GetExportedTypes())
            .Where(type => type.IsDefined(typeof(PackageInjectorAttribute)))
            .ToDictionary(
                type => type.Name, type => type.GetCustomAttribute<PackageInjectorAttribute>()!.CallbackOrder);

        var listed = host.Log
            .SelectMany(line => Regex.Matches(line.Message, @"注册(?:模块|扩展)包 ?\[(\w+)]"))
            .Select(match => match.Groups[1].Value)
            .ToList();

        // Guards the comparisons below, which would also pass if both lists were empty. It must be
        // raised when a package is added.
        Assert.Equal(14, listed.Count);
        Assert.Equal(orderOf.Keys.Order(), listed.Order());
        // OrderBy is stable, so packages with equal CallbackOrder keep their logged order and may
        // stand either way round.
        Assert.Equal(listed.OrderBy(name => orderOf[name]), listed);
    });

    [Fact]
    public void A_release_package_has_its_developer_key_and_a_silent_logger() => Isolated.Run(() =>
    {
        var lines = new List<string>();
        LogHandler.LogMessageReceived = (_, _, message) => lines.Add(message);
        var settings = """{ "host": { "serviceDomain": "localhost" } }""";
        using var host = new HeadlessHost(new() { Settings = settings }, GameApp.Install);
        host.Step();

        Assert.Equal("Token format is invalid.", RuntimeCommandAuthority.TokenVerifier.Verify("guess").Error);
        Assert.Equal("localhost", GameContext.Domain());
        // The handler is the one that receives the start-up box in the debug test; in a release
        // package it must get nothing, even after a step.
        Assert.Empty(lines);
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_developer_link_that_starts_the_game_reaches_the_terminal_and_the_console() => Isolated.Run(() =>
    {
        var setup = new GameSetup
        {
            IsDebugPackage = true,
            LaunchLink = $"vorn-{HeadlessOptions.DebugIdentifier}://any?virtualLog=1",
        };
        using var game = new GameDriver(setup);
        game.RunUntil(() => GameDriver.TextsOf(SceneManager.Persistent.Root).Contains("系统日志"));

        Assert.Single(SceneManager.FindAll<RuntimeDebugPanel>());
        Assert.Empty(game.Errors);
    });

    [Fact]
    public void The_currency_table_is_one_line_of_distinct_codes_by_ascending_rate()
    {
        var table = DefaultExchangeRates.Read();
        var rows = Regex.Matches(table, """\{"currency": "([A-Z]{3})", "rate": ([0-9.]+)\}""");
        var rates = rows.Select(row => double.Parse(row.Groups[2].Value, CultureInfo.InvariantCulture)).ToArray();

        // Joining the matched rows must give back the whole table. Text the pattern passed over,
        // such as a line break, a lower-case code or a negative rate, therefore fails here.
        Assert.Equal($"[{string.Join(", ", rows.Select(row => row.Value))}]", table);
        Assert.Equal(166, rows.DistinctBy(row => row.Groups[1].Value).Count());
        // Equal neighbouring rates are allowed, since sorting leaves them as they are.
        Assert.Equal(rates.Order(), rates);
    }
}
