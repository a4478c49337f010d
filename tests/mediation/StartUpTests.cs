/*
 * Checks what the start of the mediation configures and reports, and what it survives: a failing
 * network, damaged files, and a configuration that comes from a server. Each test prepares its rig
 * through the plug-in's answers, files in the data folder or the phone's HTTP client, then starts
 * it and reads events, winners and configured values. ConfigServer plays the server; the last test
 * runs two launches on one folder to show that its answer is kept.
 */
using System.Net;
using Kestrow.Mediation;
using Mirevo.Core.Database;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.MediationTests;

public sealed class StartUpTests
{
    [Fact]
    public void The_plug_in_is_configured_and_the_start_is_reported_once() => Isolated.Run(() =>
    {
        using var rig = new MediationRig().Start();

        // The keys are format numbers, each with its list of units: 0 for the banner, 1 for the
        // interstitial, 2 for the rewarded ad.
        Assert.Equal(
            """{"0":["max-banner"],"1":["max-interstitial"],"2":["max-reward"]}""",
            rig.Plugin.Configured("key_placement_ids_50027"));
        Assert.Equal("1", rig.Plugin.Configured("key_ump_consent_status"));
        Assert.Equal("False", rig.Plugin.Configured("key_sample_ad_load_latency"));
        var report = Assert.Single(rig.Game.Sent("lib_mediation_initialize"));
        Assert.Equal(["true", "true", "0_1"], [report["success"], report["init_success_50027"], report["do_not_sell"]]);
        Assert.Single(rig.Game.Sent("lib_ad_fot"));
        // No consent is required in this set-up, so all four modes are granted without a form.
        Assert.Equal(["Granted Granted Granted Granted"], rig.ConsentModes);
        Assert.Equal(Application.VersionCode, AppInfo.GetAppVersionCode());

        // Four reports give two events: Unknown is left out, and the repeated High is no change.
        MemoryUsage[] levels = [MemoryUsage.Unknown, MemoryUsage.High, MemoryUsage.High, MemoryUsage.Low];
        Array.ForEach(levels, Application.ReportMemoryUsage);
        Assert.Equal(["High", "Low"], rig.Values("lib_mv_memory_usage_changed", "memory_usage"));
        Assert.Empty(rig.Game.Errors);
    });

    /// <summary>
    /// The network 50002 may fail and interstitials still show; without 50027 none does.
    /// </summary>
    [Theory]
    [InlineData(50002, true)]
    [InlineData(50027, false)]
    public void Only_a_required_network_can_fail_the_start(int failing, bool starts) => Isolated.Run(() =>
    {
        using var rig = new MediationRig();
        // Argument 0 is the network's id and argument 2 its listener. The answer is given on a
        // background thread, so the start must cope with a callback from there.
        rig.Plugin.Answers[nameof(IAdPlugin.Platform_Initialize)] = arguments =>
            Background.Run(() => ((IAdPluginStartListener)arguments[2]!).OnInitialized((int)arguments[0]! != failing));
        rig.Start(rig => rig.Interstitial).TriggerInterstitial();

        // The callback runs once in both cases, so it tells that the start has ended, not that it
        // succeeded.
        Assert.Equal(1, rig.TimesStarted);
        Assert.Equal(starts, rig.Game.ShowsInterstitial);
    });

    [Fact]
    public void A_damaged_cache_and_database_do_not_keep_the_ads_away() => Isolated.Run(() =>
    {
        // Three kinds of damage: valid JSON with a null controller, a database file that is no
        // database, and JSON that breaks off.
        using var rig = new MediationRig(
            null,
            ("_cache_m", """{ "data": { "controllers": [null] } }"""),
            (DatabaseHandler.FileName, new string('x', 4096)),
            (LocalAdPreferences.FileName, "{ cut off"));
        rig.Start(rig => rig.Reward);

        Assert.Single(rig.Winners);
        Assert.Single(rig.Game.Sent("lib_ad_cached_config_parse_fail"));
        // One inserted row shows that the database is usable again after the damage.
        Assert.Equal(1, rig.Game.Host.Await(DatabaseHandler.GetInstance().InsertAsync(new AdFillRecord())));
        Assert.Empty(rig.Game.Errors);
    });

    [Fact]
    public void The_server_is_asked_every_half_hour_and_its_answer_serves_the_next_launch()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            var server = new ConfigServer();
            using var rig = new MediationRig(new GameSetup
            {
                DataPath = path,
                Locale = "zh-CN",
                Settings = """{ "host": { "serviceDomain": "kestrow.example" } }""",
                Install = () => Phone.Http = server,
            });
            // Moving the clock 31 minutes makes the configuration due again; the second Start then
            // gives the game time to send the request.
            rig.Start(rig => rig.Reward).Game.Host.Clock.Advance(TimeSpan.FromMinutes(31));
            rig.Start(rig => rig.Interstitial);

            Assert.Equal(["true", "false"], rig.Values("lib_ad_config_result", "firstSend"));
            Assert.Equal(2, server.Requests.Count);
            // The service domain from the settings gets the prefix mediation, and the locale zh-CN
            // is sent with an underscore.
            Assert.Matches(
                "^https://mediation.kestrow.example/Api/getConfigList.*ad_app_lang=zh_CN",
                server.Requests[0]);
        });
        Isolated.Run(() =>
        {
            // This launch has no ConfigServer, so the unit fetched-reward can come only from what
            // the first launch stored in the folder.
            using var rig = new MediationRig(new GameSetup { DataPath = path }).Start(rig => rig.Reward);
            Assert.Equal("fetched-reward", Assert.Single(rig.Winners).UnitId);
            Assert.Empty(rig.Game.Sent("lib_ad_fot"));
        });
    }

    /// <summary>
    /// Answers configuration requests with the shipped settings, in which max- becomes fetched-, so
    /// a test can tell fetched units from shipped ones. Other requests get a 404 and are not
    /// recorded, so the count covers configuration requests alone.
    /// </summary>
    private sealed class ConfigServer : IHttpClient
    {
        public List<string> Requests { get; } = [];

        public Task<HttpAnswer> GetAsync(string url, TimeSpan timeout)
        {
            if (!url.Contains("getConfigList"))
                return PostAsync(url, null, timeout);

            Requests.Add(url);
            string shipped = Assets.ReadText($"settings/{Mediation.ControllerFileName}.json")!;
            return Task.FromResult(HttpAnswer.Received(HttpStatusCode.OK, shipped.Replace("max-", "fetched-")));
        }

        public Task<HttpAnswer> PostAsync(
            string url, string? json, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers = null) =>
            Task.FromResult(HttpAnswer.Received(HttpStatusCode.NotFound, ""));
    }
}
