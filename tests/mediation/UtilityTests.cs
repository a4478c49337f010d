/*
 * Pins down small helpers whose exact output the back ends depend on: network ids, latency event
 * keys, joined parameter text and streamed downloads. Each test calls its helper directly and
 * compares literal results, so no host or shared state is involved.
 */
using System.Text;
using Kestrow.Mediation;
using Mirevo.Api.Model;
using Mirevo.Core.Utils;

namespace Pelmora.Tests.MediationTests;

public sealed class UtilityTests
{
    /// <summary>
    /// The placement can change how the name is read: under "a#ironsource#b" the spelling "Pangle"
    /// is unknown and gives -1, while "pangle" gives 50043. "a#tradplus" lacks the third segment,
    /// so id "51" is not looked up as with "a#tradplus#b".
    /// </summary>
    [Theory]
    [InlineData(Platform.Applovin, null, "Pangle Native", null, 50043)]
    [InlineData(Platform.Admob, null, "Pangle", null, -1)]
    [InlineData(Platform.Applovin, null, "Pangle", "a#ironsource#b", -1)]
    [InlineData(Platform.Applovin, null, "pangle", "a#ironsource#b", 50043)]
    [InlineData(Platform.Applovin, "51", "Pangle", "a#tradplus#b", 50027)]
    [InlineData(Platform.Applovin, "51", "Pangle", "a#tradplus", 50043)]
    [InlineData(Platform.Applovin, null, null, null, -1)]
    public void A_network_is_named_in_the_vocabulary_of_whoever_passed_its_ad_on(
        Platform platform, string? id, string? name, string? placement, int expected) =>
        Assert.Equal(expected, NetworkMapping.TransformNetworkId(platform, id, name, placement));

    [Fact]
    public void Latencies_are_split_into_events_with_keys_that_the_back_end_accepts()
    {
        var info = new LoadLatencyInfo("unit", AdFormat.Reward, Platform.Applovin, "key_1");
        // Twenty names in all, enough to overflow one event, so the numbering must run on from the
        // first group into the second.
        string[] names = ["Big Bidder", "3Bidder", " ", "?!", new string('n', 50), .. Enumerable.Repeat("N", 15)];
        string json = PlainJson.Write(names.Select(name => new { network_name = name, latency = 7 }));

        var groups = LoadLatencyEventHelper.TransformLatencyEvent(info, json)!;
        // A space is dropped, a leading digit gets an "a" in front, a blank name becomes "empty"
        // and a long one is cut to 36 characters. The index at the end keeps equal names apart.
        Assert.Equal(
            ["BigBidder_0", "a3Bidder_1", "empty_2", "a_3", new string('n', 36) + "_4"],
            groups[0].Take(5).Select(parameter => parameter.Key));
        Assert.Equal("|7|", groups[0][0].Value);
        Assert.Equal(
            ["N_16", "N_17", "N_18", "N_19", "sdk_unit_id", "request_id", "ad_format"],
            groups[1].Select(parameter => parameter.Key));
        // An object, an array of non-objects and broken JSON all give null instead of an
        // exception.
        Assert.All(["{}", "[1]", "[{"], text => Assert.Null(LoadLatencyEventHelper.TransformLatencyEvent(info, text)));
    }

    [Fact]
    public void Joined_values_keep_their_gaps_unless_all_are_empty()
    {
        Assert.Equal("", Utils2.JoinParameters(null, "", null));
        Assert.Equal("a||2.5", Utils2.JoinParameters("a", null, 2.5));
        Assert.Equal(100, Utils2.JoinParameters(new string('x', 150)).Length);
    }

    [Fact]
    public void A_character_that_is_split_between_chunks_is_decoded_whole()
    {
        var download = new StreamingDownloadHandler();
        // Each character takes three bytes, so chunks of two split both. The extra zero byte
        // checks that the length argument counts, not the size of the array.
        Assert.All(Encoding.UTF8.GetBytes("广告").Chunk(2), chunk => Assert.True(download.ReceiveData([.. chunk, 0], 2)));
        Assert.False(download.ReceiveData(null, 0));
        Assert.Equal("广告", download.GetText());
    }
}
