/*
 * Tests two ways out of the game: the feedback mail, read back from the address given to the
 * opener, and the review flow, judged by the events it sends. Both tests swap in a failing phone
 * service halfway.
 */
using System.Web;
using Kestrow.Analytics;
using Pelmora.Device;
using Pelmora.Headless;

namespace Pelmora.Tests.AnalyticsTests;

public class PlatformBridgeTests
{
    [Fact]
    public void Nothing_in_a_feedback_mail_can_add_a_field_to_it() => Isolated.Run(() =>
    {
        // Unescaped, the ampersand would begin a new field and the hash would end the query. The
        // line break must come through as well.
        const string Hostile = "a&bcc=spy@example.com?#$(x)\n";
        using var rig = new AnalyticsRig();
        Assert.True(ApplicationExtension.Feedback("help@example.com", 12, ("Note", Hostile)));

        var address = Assert.Single(rig.Host.OpenedAddresses).Split('?');
        var fields = HttpUtility.ParseQueryString(address[1]);
        Assert.Equal("mailto:help@example.com", address[0]);
        // Subject and body only: a third field would mean that the bcc had left the note.
        Assert.Equal(2, fields.Count);
        Assert.Equal("Pelmora Feedback", fields["subject"]);
        Assert.StartsWith("My problem/suggestion is:\n\n\n\n\n\nPlease don't delete the info below!\n", fields["body"]);
        Assert.EndsWith($"Maxlevel: 12\nNote: {Hostile}\n", fields["body"]);

        // An opener that throws must turn into the answer false.
        Phone.Opener = new SystemUrlOpener(_ => throw new System.ComponentModel.Win32Exception());
        Assert.False(ApplicationExtension.Feedback("help@example.com", 12));
    });

    [Fact]
    public void A_review_flow_reports_how_far_it_got() => Isolated.Run(() =>
    {
        using var rig = new AnalyticsRig().Started();
        ApplicationExtension.InAppReview();
        rig.Host.Step(2);
        Phone.Review = new MissingReview();
        ApplicationExtension.InAppReview();

        // The working flow reports the request and the view. The one that throws adds only a
        // failure.
        Assert.Equal(
            ["lib_gp_rate_request", "lib_gp_rate_pv", "lib_gp_rate_fail"],
            rig.Heard.Select(heard => heard.EventName).Where(name => name.StartsWith("lib_gp_")));
    });

    private sealed class MissingReview : IInAppReview
    {
        public void Show(IInAppReviewCallback callback) => throw new InvalidOperationException();
    }
}
