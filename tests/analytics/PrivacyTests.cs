/*
 * Tests the privacy module: the recorded answer, the sensitive events that depend on it, the
 * published policy version and the panel that shows the pages. The answer lives in the data
 * folder, so tests that need a past either write its files by hand or start the game several times
 * over one folder. Published pages come from a loopback server, and those tests pump the host
 * until a result shows. The panel is found in the scene, read through its labels and pressed by
 * caption.
 */
using System.Net;
using Kestrow.Analytics;
using Pelmora.Device;
using Pelmora.Headless;
using static Pelmora.Tests.AnalyticsTests.AnalyticsRig;
using Reply = Pelmora.Tests.LoopbackServer.Reply;

namespace Pelmora.Tests.AnalyticsTests;

public class PrivacyTests
{
    private const string CheckSucceeded = "lib_ppeula_requessuccess";
    private const string CheckFailed = "lib_ppeula_requestfail";

    [Fact]
    public void Refused_consent_drops_sensitive_events_even_those_that_were_queued_before() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig();
        // Before any answer consent is neither refused nor processed, so "not refused" alone does
        // not mean that the player agreed.
        Assert.False(rig.Privacy.PrivacyIsRefused);
        Assert.False(rig.Privacy.PrivacyIsProcessed());
        // The second argument marks the event as sensitive. It waits for the back-ends, and the
        // refusal on the next line comes before they start, so it must be dropped from the queue.
        rig.Hub.SendEvent("queued", true);
        rig.Privacy.PrivacyIsRefused = true;

        rig.Started().Hub.SendEvent("refused", true);
        rig.Hub.SendEvent("harmless");
        // Agreeing lets sensitive events through from here on, but does not bring back those
        // dropped earlier.
        rig.Privacy.PrivacyIsRefused = false;
        rig.Hub.SendEvent("agreed", true);

        foreach (var (name, times) in new[] { ("queued", 0), ("refused", 0), ("harmless", 1), ("agreed", 1) })
        {
            int[] received = [rig.Handed(Firebase, name).Count, rig.Handed(Facebook, name).Count, rig.Logged(name)];
            Assert.Equal([times, times, times], received);
        }

        Assert.True(rig.Privacy.PrivacyIsProcessed());
        Assert.Equal((1, 1), (rig.TimesHeard("privacy_decline"), rig.TimesHeard("privacy_agree")));
    });

    [Fact]
    public void A_damaged_record_is_rebuilt_from_the_answer_that_older_builds_kept() => Isolated.Run(() =>
    {
        using var folder = new TemporaryFolder();
        // Text that does not parse as JSON, so the module has to fall back on the preferences
        // written next, where 0 stands for a refusal.
        Files.ReplaceText(Path.Combine(folder.Path, "ObjectFiles/lib_privacy_manifest.json"), "{junk");
        Files.ReplaceText(
            Path.Combine(folder.Path, "preferences.json"), """{"privacyIsAgreed":0,"privacyAgreedVersion":1.0}""");

        using var rig = new AnalyticsRig(new() { DataPath = folder.Path });
        Assert.True(rig.Privacy.PrivacyIsRefused);
        // The agreed version 1.0 comes from the old preferences, while 1.1 is in force as long as
        // nothing newer is published.
        Assert.Equal((1f, 1.1f), (rig.Privacy.PrivacyAgreedVersion, rig.Privacy.PrivacyVersion));
    });

    /// <summary>
    /// Spaces, the prefix "version" and all from the hash on are left out, so the first case gives
    /// 1.2. The shorter prefix "ver" is turned down, and 1e99 is too large for a float, so it fails
    /// like the infinity it would become.
    /// </summary>
    [Theory]
    [InlineData("version1.2#2025-01", 1.2f)]
    [InlineData(" 1.3 ", 1.3f)]
    [InlineData("ver1.2", null)]
    [InlineData("NaN", null)]
    [InlineData("Infinity", null)]
    [InlineData("1e99", null)]
    public void The_published_version_must_be_a_finite_number(string description, float? expected)
    {
        var page = HttpAnswer.Received(HttpStatusCode.OK, VersionPage(description));
        var error = PrivacyCheckService.ReadVersion(page, out var version);
        // Null stands for a complaint, whatever the version holds then.
        Assert.Equal(expected, error is null ? version : null);
    }

    [Fact]
    public void A_newer_published_policy_needs_a_new_agreement_and_is_checked_once_a_day()
    {
        // The server's lambda reads this variable at each request, so a new value changes the
        // answer for the next start.
        var reply = Reply.Ok(VersionPage("version1.3"));
        using var server = new LoopbackServer(_ => reply);
        using var folder = new TemporaryFolder();
        var (address, path) = (server.Address, folder.Path);

        // The hours count from one common start time and are not added up. The player agrees to
        // 1.1 before the check brings 1.3, so the newer policy is left without agreement.
        Assert.Equal((1.1f, 1.3f), Start(address, path, hours: 0, CheckSucceeded, agree: true));
        // At 23 hours no check is due, and 1.3 is remembered from the first start. The server has
        // therefore seen a single request after two starts.
        Assert.Equal((1.1f, 1.3f), Start(address, path, hours: 23, outcome: null, agree: false));
        Assert.Equal("/privacy-version", Assert.Single(server.Requests).Target);

        reply = Reply.Garbage;
        // At 25 hours the check is due again and fails on the garbage. The remembered 1.3 stays in
        // force, so agreeing now records 1.3.
        Assert.Equal((1.3f, 1.3f), Start(address, path, hours: 25, CheckFailed, agree: true));

        // The newer policy is withdrawn, and the agreement is lowered with it.
        reply = Reply.Ok(VersionPage("1.0"));
        // The published 1.0 lies below the bundled 1.1, which stays in force, and the agreed
        // version drops from 1.3 to the same 1.1.
        Assert.Equal((1.1f, 1.1f), Start(address, path, hours: 50, CheckSucceeded, agree: false));
    }

    [Fact]
    public void The_panel_shows_the_bundled_pages_and_records_an_answer_before_the_game_hears_it() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig().Started();
        var told = new List<string>();
        // The listeners are added once, to this object, and still hear the answers given in the
        // panels opened further down.
        var web = rig.Privacy.OpenPrivacyWeb(PrivacyAgreementType.TermsOfService);
        // The refusal state is read at the moment of the call, so the text shows whether the
        // answer was recorded before the event was raised.
        web.OnAgreeEvent += (_, _) => told.Add($"agree, refused {rig.Privacy.PrivacyIsRefused}");
        web.OnRefuseEvent += (_, _) => told.Add($"refuse, refused {rig.Privacy.PrivacyIsRefused}");
        web.OnCloseEvent += (_, _) => told.Add("close");
        Assert.Contains("Terms of Service", Texts());
        Assert.DoesNotContain("Agree", Texts());
        Press(rig, "Close");

        rig.Privacy.OpenPrivacyWeb(PrivacyAgreementType.PrivacyPolicy);
        Assert.Contains("Privacy Policy", Texts());
        rig.Host.RunFor(0.5);
        // Dragging from y -3 to y 3 moves the page on, so the scroll position rises above 0.
        rig.Host.Drag(new Vector2(0, -3), new Vector2(0, 3));
        Assert.True(Panels().Single().FindAll<ScrollView>().Single().ScrollPosition > 0);
        Press(rig, "Decline");

        // A second page goes into the open panel, which keeps its buttons.
        rig.Privacy.OpenPrivacyWeb(PrivacyAgreementType.PrivacyPolicy);
        rig.Privacy.OpenPrivacyWeb(PrivacyAgreementType.TermsOfService);
        Assert.Contains("Terms of Service", Texts());
        Press(rig, "Agree");

        // An answer is told before the close that it causes. Putting a second page into the open
        // panel adds no close of its own.
        Assert.Equal(["close", "refuse, refused True", "close", "agree, refused False", "close"], told);
        Assert.Empty(Panels());
        Assert.Empty(rig.Host.Errors);
    });

    [Fact]
    public void The_keys_scroll_the_panel_and_Escape_closes_it_without_an_answer() => Isolated.Run(() =>
    {
        using var rig = AnalyticsRigWithPanel(out var told);
        var scroll = Panels().Single().FindAll<ScrollView>().Single();
        // Lets a second pass after the key, so that a movement spread over several frames is
        // finished before the position is read.
        float After(Key key)
        {
            Keyboard.ReportKey(key);
            rig.Host.RunFor(1);
            return scroll.ScrollPosition;
        }

        var range = scroll.ScrollRange;
        Assert.True(range > 0);
        var lineDown = After(Key.Down);
        // A page must move further than a line did, and Up from the very end must give back at
        // least 1.
        Assert.InRange(After(Key.PageDown), lineDown + 1, range);
        Assert.Equal(range, After(Key.End));
        Assert.InRange(After(Key.Up), 0, range - 1);
        Assert.Equal(0, After(Key.Home));

        Keyboard.ReportKey(Key.Escape);
        rig.Host.Step(2);
        Assert.Empty(Panels());
        Assert.Equal(["close"], told);
        Assert.False(rig.Privacy.PrivacyIsProcessed());
    });

    [Fact]
    public void A_published_page_is_shown_as_text_and_a_stalled_one_can_still_be_closed() => Isolated.Run(() =>
    {
        // Title, script and comment must vanish, and the line break inside the heading must become
        // a space. Entities have to be decoded after the tags are removed, or the escaped color
        // tag would be lost with them.
        const string Html = """
            <html><head><title>x</title></head><body><script>alert(1)</script><h1>Our
            policy</h1><p>Fish &amp; <b>chips</b></p><!-- hidden --><p>&lt;color=red&gt;plain</p></body></html>
            """;
        // Only the policy page gets an answer. Any other path, here the terms, stalls.
        using var server = new LoopbackServer(request => request.Target == "/privacy" ? Reply.Ok(Html) : Reply.Stall);
        var site = server.Address;
        // With three dollar signs only triple braces are filled in, so the braces of the JSON stay
        // as they are.
        var settings = $$$"""{"privacy":{"policyUrl":"{{{site}}}/privacy","termsUrl":"{{{site}}}/terms"}}""";
        using var rig = new AnalyticsRig(new() { Settings = settings }).Started();

        rig.Privacy.OpenPrivacyWeb(PrivacyAgreementType.PrivacyPolicy);
        rig.Host.PumpUntil(() => Texts().Contains("Our policy"));
        var paragraphs = Panels().Single().FindAll<ScrollView>().Single().FindAll<Label>().ToList();
        // The heading is missing from this list because it is shown outside the scroll view.
        Assert.Equal(["Fish & chips", "<color=red>plain"], paragraphs.Select(label => label.Text));
        // With rich text on, the label could take the decoded color tag for markup instead of
        // showing it.
        Assert.DoesNotContain(paragraphs, label => label.Style.IsRich);

        rig.Privacy.OpenPrivacyWeb(PrivacyAgreementType.TermsOfService);
        // Takes the clock past the time allowed for an answer, then pumps until the failure has
        // reached the panel.
        rig.Host.RunFor(21);
        rig.Host.PumpUntil(() => Texts().Contains("Page not available"));
        Assert.Contains("The server took too long to answer.", Texts());
        Press(rig, "Close");
        Assert.Empty(Panels());
    });

    /// <summary>The policy page open in its panel, and what its listeners have been told.</summary>
    private static AnalyticsRig AnalyticsRigWithPanel(out List<string> told)
    {
        var rig = new AnalyticsRig().Started();
        // A lambda cannot capture an out parameter, so the listeners fill a local list. The caller
        // gets that same list and sees later entries too.
        var heard = new List<string>();
        var web = rig.Privacy.OpenPrivacyWeb(PrivacyAgreementType.PrivacyPolicy);
        web.OnAgreeEvent += (_, _) => heard.Add("agree");
        web.OnRefuseEvent += (_, _) => heard.Add("refuse");
        web.OnCloseEvent += (_, _) => heard.Add("close");
        rig.Host.RunFor(0.5);
        told = heard;
        return rig;
    }

    /// <summary>
    /// The version sits in the description of a meta tag, and the double space before its property
    /// checks that the reader does not depend on exact spacing.
    /// </summary>
    private static string VersionPage(string description) =>
        $"""<head><meta  property="og:description" content="{description}"></head>""";

    /// <summary>One start of the game; answers the agreed version and the version in force at its end.</summary>
    private static (float, float) Start(string address, string path, int hours, string? outcome, bool agree) =>
        Isolated.Run(() =>
        {
            var options = new HeadlessOptions
            {
                DataPath = path,
                Settings = $$$"""{"privacy":{"policyUrl":"{{{address}}}/privacy"}}""",
            };
            using var rig = new AnalyticsRig(options with { StartTime = options.StartTime.AddHours(hours) });
            // Agrees before the host runs, so the answer applies to the version known from earlier
            // starts and not to what this start's check brings.
            if (agree)
                rig.Privacy.PrivacyIsRefused = false;

            rig.Started();
            // With no outcome given no check is expected, so there is nothing to wait for.
            if (outcome is not null)
                rig.Host.PumpUntil(() => rig.TimesHeard(outcome) == 1);
            return (rig.Privacy.PrivacyAgreedVersion, rig.Privacy.PrivacyVersion);
        });

    private static IEnumerable<PhonePage> Panels() => SceneManager.FindAll<PhonePage>();

    /// <summary>
    /// Single also makes this fail unless exactly one panel is open.
    /// </summary>
    private static List<string> Texts() => [.. Panels().Single().FindAll<Label>().Select(label => label.Text)];

    private static void Press(AnalyticsRig rig, string caption)
    {
        // Gives the panel half a second before the tap, and one step after it for the press to
        // take effect.
        rig.Host.RunFor(0.5);
        rig.Host.Tap(Panels().Single().FindAll<Button>().Single(button => button.Name == caption));
        rig.Host.Step();
    }
}
