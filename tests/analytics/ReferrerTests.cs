/*
 * Follows an install referrer from the device to the events it causes, and the lookup of a click
 * id or advertising id at a conversion service. The tests swap parts of Phone in the install
 * callback, which has to happen before Started, and then read the events the rig heard. Where an
 * answer matters a LoopbackServer gives it; where timing or silence matters RefusingHttp notes
 * each request instead. The processed flags of GooglePlayInstallReferrerManager tell a finished
 * lookup from one that gave up.
 */
using System.Net;
using System.Web;
using Kestrow.Analytics;
using Newtonsoft.Json;
using Pelmora.Device;
using Pelmora.Headless;
using Reply = Pelmora.Tests.LoopbackServer.Reply;

namespace Pelmora.Tests.AnalyticsTests;

public class ReferrerTests
{
    private const string AnswerEvent = "lib_google_deeplink_server";

    [Fact]
    public void A_referrer_without_a_click_id_is_reported_as_fields_and_pieces() => Isolated.Run(() =>
    {
        // Awkward on purpose: %20 must be decoded, the plus must survive, and utm_term, with its
        // second equals sign, is not expected among the fields. The padding to 250 characters
        // makes the pieces 100, 100 and 50 long.
        var referrer = "utm_source=google%20play&utm_medium=a+b&utm_term=1=2&rest=".PadRight(250, 'x');
        var http = new RefusingHttp();
        using var rig = new AnalyticsRig(install: () =>
        {
            Phone.InstallReferrer = new LocalInstallReferrer { Referrer = referrer };
            Phone.Http = http;
        }).Started();

        // The last three parameters of each event are left out of the comparison, so this relies
        // on the event's own parameters coming first.
        var fields = rig.HeardAs("lib_google_install_referrer").Single().Parameters.SkipLast(3);
        var pieces = rig.HeardAs("analysis_referrer").Single().Parameters.SkipLast(3);
        Assert.Equal(["google play", "a+b"], fields.Select(field => field.Value));
        Assert.Equal([referrer[..100], referrer[100..200], referrer[200..]], pieces.Select(piece => piece.Value));
        Assert.True(GooglePlayInstallReferrerManager.InstallReferrerProcessed);

        // No address is set, so neither the conversion service nor a version page is asked.
        Assert.Empty(http.Times);
    });

    [Fact]
    public void A_click_id_is_looked_up_when_there_is_no_advertising_id() => Isolated.Run(() =>
    {
        // The service wraps its result as text: this JSON becomes a string inside the outer object
        // and is therefore escaped once more when serialized.
        var result = """{"ad_events":[{"campaign_name":"first","campaign_id":12},{"campaign_name":"second"}]}""";
        using var server = new LoopbackServer(_ => Reply.Ok(JsonConvert.SerializeObject(new { data = result })));
        using var rig = new AnalyticsRig(UsingService(server.Address), () =>
        {
            Phone.InstallReferrer = new LocalInstallReferrer { Referrer = "gclid=a b&utm_source=x" };
            Phone.Identity = new SilentAboutAdId();
        }).Started();
        // Each of the two ad events in the answer is reported separately, so the test waits for
        // both.
        rig.Host.PumpUntil(() => rig.TimesHeard(AnswerEvent) == 2);

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", ""), (request.Method, request.Body));
        // Without an advertising id the request carries the zero id and lat=1. The click id is
        // escaped again, from "a b" to a%20b, and the rest of the referrer is not passed on. The
        // open middle of the pattern admits further parameters.
        Assert.Matches(
            @"^/mcc\?app_event_type=first_open&timestamp=\d+\.\d{6}&rdid=00000000-0000-0000-0000-000000000000" +
            "&id_type=advertisingid&lat=1&.*&pkg=com.kestrow.pelmora&market_referrer_gclid=a%20b&gclid_only_request=1$",
            request.Target);
        // The second ad event has no campaign_id and is reported as 0.
        Assert.Equal([12L, 0L], rig.HeardValues(AnswerEvent, "campaign_id"));
        Assert.Equal(["gclid=a b"], rig.HeardValues("lib_campaign_user", "campaign"));
        // The first ad event decides the campaign; the second does not overwrite it.
        Assert.Equal("first", rig.Attribution.GetCampaignDirectly());
        Assert.True(GooglePlayInstallReferrerManager.InstallReferrerProcessed);
        Assert.NotEmpty(rig.HeardAs("lib_temp_get_adid_timeout"));
        Assert.Empty(rig.HeardAs("lib_user_identified"));
    });

    /// <summary>
    /// For inner_server_error the expected text is msg, a bar, then data, with an absent part left
    /// empty: "&lt;html&gt;" has neither and gives "|", while msg "ok" with data "[oops" gives
    /// "ok|[oops". Under errors the listed errors are joined by a bar.
    /// </summary>
    [Theory]
    [InlineData("<html>", "inner_server_error", "|")]
    [InlineData("""{"msg":"busy","data":""}""", "inner_server_error", "busy|")]
    [InlineData("""{"msg":"ok","data":"[oops"}""", "inner_server_error", "ok|[oops")]
    [InlineData("""{"data":"{\"errors\":[\"a\",\"b\"]}"}""", "errors", "a|b")]
    public void An_answer_without_events_is_reported_and_ends_the_lookup(string body, string key, string expected) =>
        Isolated.Run(() =>
        {
            using var server = new LoopbackServer(_ => Reply.Ok(body));
            using var rig = new AnalyticsRig(UsingService(server.Address)).Started();
            rig.Host.PumpUntil(() => rig.TimesHeard(AnswerEvent) > 0);

            // The whole target is parsed, path included, so the path sticks to the first
            // parameter's name. That does no harm to rdid and lat, which come later.
            var query = HttpUtility.ParseQueryString(Assert.Single(server.Requests).Target);
            Assert.Equal((AttributionStorage.GetAdId(), "0"), (query["rdid"], query["lat"]));
            Assert.Equal([expected], rig.HeardValues(AnswerEvent, key));
            // An error answer still counts as an answer, so the lookup is finished, unlike one
            // that was refused.
            Assert.True(GooglePlayInstallReferrerManager.MccProcessed);
        });

    [Fact]
    public void A_failing_lookup_waits_for_the_network_backs_off_and_gives_up() => Isolated.Run(() =>
    {
        var http = new RefusingHttp();
        // The address is never contacted, because Phone.Http is replaced.
        var options = UsingService("https://conversion.test") with { Offline = true };
        using var rig = new AnalyticsRig(options, () => Phone.Http = http).Started();
        Assert.Empty(http.Times);

        Application.IsOnline = true;
        // The pauses add up to 126. An eighth attempt after a further doubling to 128 would come
        // at about 254, still inside this run, so its absence proves the giving up.
        rig.Host.RunFor(300);

        // Pairs each time with its successor: seven attempts give six pauses. Rounding absorbs the
        // small delay until a frame notices that a pause is over.
        var pauses = http.Times.Zip(http.Times.Skip(1), (first, next) => (int)Math.Round(next - first));
        Assert.Equal([2, 4, 8, 16, 32, 64], pauses);
        Assert.False(GooglePlayInstallReferrerManager.MccProcessed);
    });

    [Theory]
    [InlineData(null, "The conversion service is not deployed")] // as shipped, with no service domain
    [InlineData("""{"host":{"serviceDomain":"a b"}}""", "Invalid URI")]
    public void An_address_that_cannot_be_made_is_an_error_and_nothing_is_sent(string? settings, string reason) =>
        Isolated.Run(() =>
        {
            var log = new RecordingLog();
            var http = new RefusingHttp();
            var options = new HeadlessOptions { Identifier = HeadlessOptions.DebugIdentifier, Settings = settings };
            using var rig = new AnalyticsRig(options, () =>
            {
                Phone.SystemLog = log;
                Phone.Http = http;
            }).Started();

            Assert.Contains(log.Lines, line => line.Priority == 6 && line.Message.Contains($"=> {reason}"));
            // The address fails before the client is called, so no attempt is recorded.
            Assert.Empty(http.Times);
        });

    private static HeadlessOptions UsingService(string address) =>
        new() { Settings = $$$"""{"analytics":{"conversionAddress":"{{{address}}}"}}""" };

    private sealed class RecordingLog : ISystemLog
    {
        public List<(int Priority, string Message)> Lines { get; } = [];

        public void Println(int priority, string tag, string message) => Lines.Add((priority, message));
    }

    private sealed class SilentAboutAdId : LocalInstallIdentity
    {
        /// <summary>
        /// Never calls back, which leaves the caller to its own timeout.
        /// </summary>
        public override void RequestAdId(Action<string?> onResult)
        {
        }
    }

    /// <summary>
    /// Answers at once with 503 and notes when it was asked. GET goes through POST, so both kinds
    /// land in Times, and an empty list means that no request was made.
    /// </summary>
    private sealed class RefusingHttp : IHttpClient
    {
        public List<double> Times { get; } = [];

        public Task<HttpAnswer> GetAsync(string url, TimeSpan timeout) => PostAsync(url, null, timeout);

        public Task<HttpAnswer> PostAsync(
            string url, string? json, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers = null)
        {
            Times.Add(Time.RealTime);
            return Task.FromResult(HttpAnswer.Received(HttpStatusCode.ServiceUnavailable, ""));
        }
    }
}
