/*
 * Checks that ads wait for the user's consent and how a consent string becomes consent-mode
 * grants. The launch tests build a MediationRig, start it, tap the consent forms and then read the
 * journal, the analytics events and the plug-in calls it gathered. A second launch on the same
 * data folder shows what the first one left behind. The two theories need no rig: they feed
 * strings straight to the parser.
 */
using GoogleConsentMode;
using Mirevo.Api;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.MediationTests;

public sealed class ConsentTests
{
    private const string Required = """{ "consent": { "required": true } }""";

    [Fact]
    public void No_network_starts_before_the_answer_which_can_be_changed_and_is_not_asked_again()
    {
        // The folder outlives both runs below, so the second launch finds what the first one
        // stored.
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var rig =
                new MediationRig(new GameSetup { DataPath = path, Settings = Required }).Start(rig => rig.Reward);
            Assert.DoesNotContain(nameof(IAdPlugin.Platform_Initialize), rig.Plugin.Calls);

            // Asked for while the first form shows, the second waits its turn.
            var dismissals = new List<IError?>();
            // The first form is still unanswered here, so one page must be up even though two
            // forms have been asked for.
            CalvioMediation.Instance.ShowUmpPrivacyOptionsForm(dismissals.Add);
            Assert.Single(SceneManager.FindAll<PhonePage>());
            rig.Game.Tap(ConsentForm.Accept);
            rig.Game.RunFor(2);
            rig.Game.Tap(ConsentForm.Refuse);
            rig.Game.RunFor(1);

            Assert.Equal([null], dismissals);
            // One journal entry per answer: Accept grants all four modes, and the later Refuse
            // withdraws them again.
            Assert.Equal(["Granted Granted Granted Granted", "Denied Denied Denied Denied"], rig.ConsentModes);
            Assert.Equal(
                ["UMP_status_app_open", "UMP_status_update", "UMP_show_dialog", "UMP_dialog_result", "UMP_SDK_init"],
                rig.Game.EventNames.Where(name => name.StartsWith("UMP_")));
            Assert.Equal([-1L], rig.Values("UMP_status_app_open", "last_consent"));
            Assert.Null(rig.Plugin.Configured("key_ump_consent_status"));
            // The load was requested while the form was up. It still yields its winner after the
            // answer, with no second call to Load.
            Assert.Single(rig.Winners);
            Assert.Empty(rig.Game.Errors);
        });
        Isolated.Run(() =>
        {
            using var rig = new MediationRig(new GameSetup { DataPath = path, Settings = Required }).Start();
            Assert.Equal(1, rig.TimesStarted);
            // The value is -1 before any answer and 3 on this launch, although the last answer was
            // a refusal.
            Assert.Equal([3L], rig.Values("UMP_status_app_open", "last_consent"));
            Assert.Empty(rig.Game.Sent("UMP_show_dialog"));
            Assert.True(CalvioMediation.Instance.UmpPrivacyOptionsRequired());
        });
    }

    [Fact]
    public void A_first_launch_without_network_starts_the_ads_when_it_comes() => Isolated.Run(() =>
    {
        using var rig = new MediationRig(new GameSetup { Offline = true }).Start(rig => rig.Reward);
        rig.TriggerInterstitial();
        Assert.Equal(0, rig.TimesStarted);
        Assert.Equal(["TRUE"], rig.Values("interstitial_ad_trigger", "UMP_not_allowed"));

        // Nothing calls Start again: the return of the network alone must lead to a winner. The
        // two updates carry retry counts 0 and 1, so one retry was enough.
        Application.IsOnline = true;
        rig.Game.RunUntil(() => rig.Winners.Count > 0, seconds: 3);
        Assert.Equal(["false", "true"], rig.Values("UMP_status_update", "update"));
        Assert.Equal([0L, 1L], rig.Values("UMP_status_update", "retry_count"));
    });

    [Fact]
    public void A_form_that_throws_while_loading_does_not_block_the_next() => Isolated.Run(() =>
    {
        using var rig =
            new MediationRig(new GameSetup { Settings = Required, Install = () => Phone.Consent = new FailingOnce() });
        rig.Start();
        Assert.Equal(0, rig.TimesStarted);

        // The start has not completed, yet a form must be there for the tap that follows this
        // trigger.
        rig.TriggerInterstitial();
        rig.Game.Tap(ConsentForm.Accept);
        rig.Game.RunUntil(() => rig.TimesStarted == 1, seconds: 1);
    });

    /// <summary>
    /// With vendor 755 present, purpose 1 grants the first two values and purposes 1 and 7 together
    /// the third; 7 without 1 does not, as the row 3, 4, 7 shows. That row also grants the fourth.
    /// With 754 instead, everything is denied whatever the purposes.
    /// </summary>
    [Theory]
    [InlineData(755, new[] { 2, 5 }, "Denied Denied Denied Denied")]
    [InlineData(755, new[] { 1 }, "Granted Granted Denied Denied")]
    [InlineData(755, new[] { 1, 7 }, "Granted Granted Granted Denied")]
    [InlineData(755, new[] { 3, 4, 7 }, "Denied Denied Denied Granted")]
    [InlineData(754, new[] { 1, 3, 4, 7 }, "Denied Denied Denied Denied")]
    public void The_consent_mode_follows_the_purposes_of_the_string(int vendor, int[] purposes, string expected)
    {
        string text =
            new TcString(purposes.ToHashSet(), new HashSet<int> { 2, vendor }).Encode(DateTimeOffset.UnixEpoch);
        Assert.Equal(expected, string.Join(' ', GoogleConsentModeController.SettingsFor(TcString.Parse(text)).Values));
    }

    /// <summary>
    /// The first bit picks the form. After 0, one bit stands for each vendor, so 0101 gives 2 and
    /// 4. After 1 come a 12-bit count of entries, a bit that marks a range, and its 16-bit start
    /// and end: 2 to 4 gives 2, 3, 4.
    /// </summary>
    [Theory]
    [InlineData("0 0101", new[] { 2, 4 })]
    [InlineData("1 000000000001 1 0000000000000010 0000000000000100", new[] { 2, 3, 4 })]
    public void Vendors_are_read_from_a_bit_field_or_from_ranges(string vendorBits, int[] vendors)
    {
        const string digits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";
        // Version 2 fills the first six bits. The purposes begin at bit 152, where 101 means 1 and
        // 3, and the highest vendor id, here 4, takes the 16 bits from 213.
        string bits = ("000010".PadRight(152, '0') + "101").PadRight(213, '0') + "0000000000000100"
            + vendorBits.Replace(" ", "");
        // Six bits make one digit. The range row has 275 bits, so its last group holds five and is
        // padded with a zero.
        var core = bits.Chunk(6).Select(digit => digits[Convert.ToInt32(new string(digit).PadRight(6, '0'), 2)]);

        var parsed = TcString.Parse(string.Concat(core) + ".other-segment");
        Assert.Equal([1, 3], parsed.PurposeConsents.Order());
        Assert.Equal(vendors, parsed.VendorConsents.Order());
        // CAAA has a valid version, as C is 2, but ends after 24 bits, long before the purposes.
        Assert.All(["", "CAAA", "not base 64!"], text => Assert.Throws<FormatException>(() => TcString.Parse(text)));
    }

    private sealed class FailingOnce : IConsentService
    {
        private readonly LocalConsentService _service = new();
        private int _forms;

        public ConsentStatus ConsentStatus => _service.ConsentStatus;

        public PrivacyOptionsRequirement PrivacyOptionsRequirement => _service.PrivacyOptionsRequirement;

        public bool RaisesEventsOnMainThread { get; set; }

        public bool CanRequestAds() => _service.CanRequestAds();

        public void Update(Action<FormError?> onAnswer) => _service.Update(onAnswer);

        /// <summary>
        /// The throw sits in the argument, so on the first call neither the service nor onDismissed
        /// is reached. The counter has already risen by then, and later calls go through.
        /// </summary>
        public void LoadAndShowConsentFormIfRequired(Action<FormError?> onDismissed) =>
            _service.LoadAndShowConsentFormIfRequired(_forms++ > 0 ? onDismissed : throw new IOException());

        public void ShowPrivacyOptionsForm(Action<FormError?> onDismissed) =>
            _service.ShowPrivacyOptionsForm(onDismissed);

        public string GetTcString() => _service.GetTcString();
    }
}
