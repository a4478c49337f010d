/*
 * Starts the game repeatedly over one data folder and checks when the day counts of a user are
 * posted to the prediction address, and what the answered weights do to later events. Each
 * Isolated.Run is one launch at a chosen hour, and a later launch depends on what an earlier one
 * left in the folder, so their order matters. ScriptedHttp counts requests and gives a fixed
 * answer; the one launch that examines a request's content talks to a LoopbackServer instead.
 */
using Newtonsoft.Json.Linq;
using Pelmora.Device;
using Pelmora.Headless;
using Pelmora.Tests.CommerceTests;
using Pelmora.Tests.ConfigTests;
using static Pelmora.Tests.ExtensionsTests.ExtensionRig;

namespace Pelmora.Tests.ExtensionsTests;

public class ValuePredictionTests
{
    /// <summary>
    /// The weights test swaps the text TRUE for "no" to turn the switch off. The replacement is
    /// case-sensitive and hits each occurrence, so TRUE must stay unique to the enable entry.
    /// </summary>
    private const string Values = """
        {"lib_user_value_prediction": {"enable": "TRUE", "custom_events": ["won", "lost"]},
         "core_event_config": [{"event_key": "k", "event_name": "p_core", "event_group": [{"event_name": "go"}]}],
         "user_value_event_config": [{"event_name": "p_ads", "value_threshold": 1, "multi_shots_rate": 2}]}
        """;

    /// <summary>
    /// Usable weights mixed with entries of the wrong shape: a value_rate of -1, a number given as
    /// a string, a bare 7 in a list and a 1 where a list belongs. The key k comes twice, and the
    /// "3" of its second entry still has to take effect.
    /// </summary>
    private const string Weights = """
        {"status": "success", "events_weight": {
          "core_event_config": [{"event_key": "k", "value_rate": -1}, {"event_key": "k", "multi_shots_rate": "3"}],
          "user_value_event_config": [7, {"event_key": "p_ads", "value_rate": 0.5}], "user_value_iap_config": 1}}
        """;

    /// <summary>
    /// The weight for k is well formed here, so when k stays unknown after this answer, it is the
    /// status that had it turned down.
    /// </summary>
    private const string Refusal = """
        {"status": "busy", "events_weight": {"core_event_config": [{"event_key": "k", "value_rate": 1}]}}
        """;

    [Fact]
    public void A_new_users_days_are_posted_once_a_day_and_the_weights_apply_while_the_switch_is_on()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            var http = new ScriptedHttp();
            using var game = Start(Values, At(path), http);
            Send("won", "won");
            // 30 hours are one whole day and 6 hours, so "lost" is counted under day_diff 1 while
            // both "won" stay under day_diff 0. Passing into the second day while running sends
            // nothing yet.
            game.Host.Clock.Advance(TimeSpan.FromHours(30));
            Send("lost");
            Assert.Equal(0, http.Requests);
        });
        Isolated.Run(() =>
        {
            // The reply carries status 500 on purpose. The wait below ends once k is known, so the
            // weights have to be taken from the body in spite of that status.
            using var server = new LoopbackServer(_ => LoopbackServer.Reply.Status(500, Weights));
            var thirdDay = At(path, hours: 50) with { Settings = Address(server.Address) };
            // Goes past this class's own Start, which would put a scripted client in place of the
            // one that can reach the server.
            using var game = ExtensionRig.Start(Values, thirdDay);
            game.Host.PumpUntil(() => Controller.GetValuePredict().GetCoreEventConfig("k") is not null);

            var request = Assert.Single(server.Requests);
            var body = JObject.Parse(request.Body);
            Assert.Equal(("POST", "/predict/com.kestrow.pelmora"), (request.Method, request.Target));
            Assert.Contains("cache-control: no-cache", request.Headers, StringComparer.OrdinalIgnoreCase);
            Assert.NotEmpty((string)body["uid"]!);
            // The uid has no fixed value to compare with, so it is checked for content and then
            // taken out. The rest is compared as text, which also fixes the order of the
            // properties.
            body.Remove("uid");
            var expected = JObject.Parse($$$"""
                {"pkg": "com.kestrow.pelmora", "platform": "android", "version": "{{{Application.Version}}}",
                 "predict_day": 2, "fo_country": "US", "events": [
                   {"day_diff": 0, "custom_event_fields": {"won": 2, "lost": 0}},
                   {"day_diff": 1, "custom_event_fields": {"won": 0, "lost": 1}}]}
                """);
            Assert.Equal(expected.ToString(), body.ToString());
        });
        // Hour 60 is still day 2, whose post was made at hour 50; hour 169 is in day 7. Neither
        // launch may send a request, so the weights they use come from the folder.
        foreach (var hours in new[] { 60, 7 * 24 + 1 })
        {
            Isolated.Run(() =>
            {
                var http = new ScriptedHttp();
                using var game = Start(Values, At(path, hours), http);
                Send("go");
                Pay(4_000_000);
                // One "go" gives three p_core events because of the multi_shots_rate "3" in the
                // weights. The p_ads event goes out twice, as its own multi_shots_rate of 2 in
                // Values asks.
                Assert.Equal((0, 3), (http.Requests, game.Times("p_core")));
                Assert.Equal([2, 2], game.Values("p_ads"));

                // Off comes before on, so the loop shows the weights disappearing and then
                // returning within one running game.
                foreach (var (enable, isOn) in new[] { ("no", false), ("TRUE", true) })
                {
                    ConfigRig.Publish(Values.Replace("TRUE", enable));
                    ConfigRig.Refocus();
                    game.RunFor(1);
                    Assert.Equal(isOn, Controller.GetValuePredict().GetCoreEventConfig("k") is not null);
                }
            });
        }
    }

    [Theory]
    [InlineData(HttpFailure.Timeout, "", 1, 3)]
    [InlineData(HttpFailure.Unknown, "", 3, 3)]
    [InlineData(HttpFailure.None, "<html>", 1, 1)]
    [InlineData(HttpFailure.None, Refusal, 1, 1)]
    public void Failures_are_tried_three_times_and_a_bad_answer_once(
        HttpFailure failure, string body, int atOnce, int inAll)
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var failureNumber = (int)failure;
        // This launch at hour 0 leaves a new user with a first day in the folder. Without it the
        // launch at hour 25 would have nothing to report.
        Isolated.Run(() => Start(Values, At(path), new ScriptedHttp()).Dispose());
        Isolated.Run(() =>
        {
            var http = new ScriptedHttp((HttpFailure)failureNumber, body);
            using var game = Start(Values, At(path, hours: 25), http);
            // Counted before any time passes: a timeout has been tried once by now, an unknown
            // failure three times already. The 20 that follow give the remaining tries time to
            // happen.
            Assert.Equal(atOnce, http.Requests);
            game.RunFor(20);
            Assert.Equal(inAll, http.Requests);
            Assert.Null(Controller.GetValuePredict().GetCoreEventConfig("k"));
            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void A_user_who_was_not_new_is_never_reported()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        foreach (var hours in new[] { 0, 25 })
        {
            Isolated.Run(() =>
            {
                var http = new ScriptedHttp();
                // The keyUser entry is present from the first launch on. Hour 25 is when the
                // failure test sees a new user's report go out, so zero requests there is down to
                // that entry.
                using var game = Start(Values, At(path, hours).With("keyUser", 1), http);
                Assert.Equal(0, http.Requests);
            });
        }
    }

    private static string Address(string address) => $$$"""{"analytics": {"predictionAddress": "{{{address}}}"}}""";

    private static GameDriver Start(string values, GameSetup setup, IHttpClient http) => ExtensionRig.Start(
        values, setup with { Settings = Address("https://localhost"), Install = () => Phone.Http = http });

    /// <summary>Counts the requests and ends each in the same way.</summary>
    private sealed class ScriptedHttp(HttpFailure failure = HttpFailure.None, string body = Weights) : IHttpClient
    {
        public int Requests { get; private set; }

        /// <summary>
        /// Gets are counted as posts, so a count of zero rules out both kinds of request.
        /// </summary>
        public Task<HttpAnswer> GetAsync(string url, TimeSpan timeout) => PostAsync(url, null, timeout);

        public Task<HttpAnswer> PostAsync(
            string url, string? json, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers = null)
        {
            Requests++;
            return Task.FromResult(failure == HttpFailure.None
                ? HttpAnswer.Received(System.Net.HttpStatusCode.OK, body)
                : HttpAnswer.Failed(failure, "scripted"));
        }
    }
}
