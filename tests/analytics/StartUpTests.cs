/*
 * Starts analytics three times over one data folder, moving the start time on, and compares what
 * is reported once with what is reported at each start. The runs must keep their order, since each
 * reads what the earlier ones stored. The client id from the first run is carried out of
 * Isolated.Run to be compared in the second.
 */
using Kestrow.Analytics;
using Pelmora.Device;
using Pelmora.Headless;
using static Pelmora.Tests.AnalyticsTests.AnalyticsRig;

namespace Pelmora.Tests.AnalyticsTests;

public class StartUpTests
{
    /// <summary>
    /// Each of these must reach Firebase, Facebook and the event log exactly once on a first start.
    /// </summary>
    private static readonly string[] FirstStartEvents =
    [
        "lib_initialize_analytics", "lib_initialize_analytics_firebase", "lib_initialize_analytics_facebook",
        "lib_initialize_analytics_appsflyer", "lib_first_open_kestrow", "lib_user_identified", "appsflyer_deeplink",
    ];

    [Fact]
    public void A_first_start_reports_itself_and_later_starts_only_count_their_days()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var clientId = Isolated.Run(() =>
        {
            using var rig = new AnalyticsRig(new() { DataPath = path }).Started();
            foreach (var name in FirstStartEvents)
            {
                Assert.Single(rig.Handed(Firebase, name));
                Assert.Single(rig.Handed(Facebook, name));
                Assert.Equal(1, rig.Logged(name));
            }

            Assert.Equal("True", rig.Handed(Firebase, "lib_initialize_analytics")[0]["success"]);
            // The base information goes to Firebase alone and is not logged either.
            Assert.Single(rig.Handed(Firebase, "lib_base_info"));
            Assert.Empty(rig.Handed(Facebook, "lib_base_info"));
            Assert.Equal(0, rig.Logged("lib_base_info"));
            Assert.Equal("1", rig.Handed(Firebase, "activedays")[0]["value"]);
            Assert.Null(rig.Attribution.GetCampaignDirectly());
            Assert.False(AttributionStorage.CampaignUser);
            Assert.True(rig.Hub.GetUserProfile().IsNewUser());
            Assert.NotEmpty(FirebaseUtility.GetFirebaseUserPseudoIdDirectly()!);
            // The developer key must show up neither in the journal of what the services were
            // handed nor in the settings when they are turned into text.
            Assert.DoesNotContain(
                AnalysisSetting.LoadSettings().AppsFlyerSetting!.DevKey!,
                File.ReadAllText(Files.InData(ServiceJournal.FileName)) + AnalysisSetting.LoadSettings());
            Assert.Empty(rig.Host.Errors);
            return ApplicationExtension.GetClientId();
        });

        Isolated.Run(() =>
        {
            var options = new HeadlessOptions { DataPath = path };
            // After 3.5 days installDays is 3, since whole days are counted, but activedays is 2,
            // since just two days saw a start.
            using var rig = new AnalyticsRig(options with { StartTime = options.StartTime.AddDays(3.5) }).Started();
            Assert.Equal(clientId, ApplicationExtension.GetClientId());
            Assert.Equal("2", rig.Handed(Firebase, "activedays")[^1]["value"]);
            Assert.Equal("3", rig.Handed(Firebase, "installDays")[^1]["value"]);
            // The log spans both runs: initialization is counted per start, first open and
            // identification stay at 1.
            Assert.Equal(2, rig.Logged("lib_initialize_analytics"));
            Assert.Equal(1, rig.Logged("lib_first_open_kestrow"));
            Assert.Equal(1, rig.Logged("lib_user_identified"));
        });

        Isolated.Run(() =>
        {
            var options = new HeadlessOptions { DataPath = path };
            // Only 0.05 days, or 1.2 hours, after the second run, so the active days stay at 2
            // while the version code rises.
            using var rig = new AnalyticsRig(
                options with { StartTime = options.StartTime.AddDays(3.55) },
                () => Phone.Identity = new Updated()).Started();
            var profile = rig.Hub.GetUserProfile();
            Assert.Equal(2, profile.activeDays);
            Assert.Equal(Application.VersionCode, profile.lastInstallVersionCode);
            Assert.Equal(Application.VersionCode + 1, profile.currentVersionCode);
            Assert.False(profile.IsNewUser());

            // Putting the old version code back must not turn the user into a new one again.
            Phone.Identity = new LocalInstallIdentity();
            Assert.False(profile.IsNewUser());
        });
    }

    private sealed class Updated : LocalInstallIdentity
    {
        public override int GetAppVersionCode() => Application.VersionCode + 1;
    }
}
