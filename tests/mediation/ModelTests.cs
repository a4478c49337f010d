/*
 * Checks which client object a network and an ad format lead to, and which lookups share one. A
 * rig is built for each run but never started, because clients can be looked up without starting
 * the mediation. The first test makes new ad clients and compares their kind; the second compares
 * references to tell shared clients from new ones, then goes through lookups that must be refused.
 */
using Kestrow.Mediation;
using Mirevo.Api.Model;
using Pelmora.Headless;

namespace Pelmora.Tests.MediationTests;

public sealed class ModelTests
{
    [Theory]
    [InlineData(Platform.Applovin, AdFormat.Banner, "SingleBannerClient Banner")]   // one banner, reused by every load
    [InlineData(Platform.Admob, AdFormat.Banner, "TimesBannerClient Banner")]
    [InlineData(Platform.Facebook, AdFormat.Reward, "TimesFullScreenClient Reward")]
    [InlineData(Platform.Applovin, AdFormat.Interstitial, "TimesFullScreenClient Interstitial")]
    [InlineData(Platform.Aps, AdFormat.UnKnown, "none")]
    public void Each_format_of_a_network_gets_its_kind_of_ad_client(Platform platform, AdFormat format, string kind) =>
        Isolated.Run(() =>
        {
            using var rig = new MediationRig();
            var client = platform.CreateAdClient(format);
            // A format without a client gives null, not an exception, which the last row expects
            // as none.
            Assert.Equal(kind, client == null ? "none" : $"{client.GetType().Name} {client.AdFormat}");
            if (client != null)
                Assert.Equal(platform, client.Platform);
        });

    [Fact]
    public void A_network_has_one_client_for_the_process_and_the_mediation_itself_has_none() => Isolated.Run(() =>
    {
        using var rig = new MediationRig();
        var admob = Platform.Admob.GetPlatformClient();
        Assert.Same(admob, Platform.Admob.GetPlatformClient());
        Assert.Same(admob.GetAdClient(AdFormat.Reward), Platform.Admob.GetPlatformClient().GetAdClient(AdFormat.Reward));
        // CreatePlatformClient makes a new object and leaves the shared one alone;
        // GetPlatformClient is the call that shares.
        Assert.NotSame(admob, Platform.Admob.CreatePlatformClient());
        Assert.IsType<GooglePlatformClient>(admob);

        // Refused each time: a failed lookup leaves nothing behind to be found the next time.
        foreach (var platform in new[] { Platform.CoreFramework, Platform.CoreFramework, (Platform)50099 })
        {
            // Assert.Throws accepts the exact type only, so an exception derived from Exception
            // would fail here.
            var refused = Assert.Throws<Exception>(() => platform.GetPlatformClient());
            Assert.Equal($"Dot support for platform {platform}", refused.Message);
            var undeclared = Assert.Throws<KeyNotFoundException>(() => platform.IsInitSucceedRequired());
            Assert.Equal($"Don't found PlatformConfiguration Annotation for platform {platform}", undeclared.Message);
        }

        // This is the first lookup of this network in the run, and it comes from a background
        // thread. Await must hand on the plain exception, not one wrapped by the task.
        Assert.Throws<Exception>(() => rig.Game.Host.Await(Background.Run(() => Platform.Aps.GetPlatformClient())));
    });
}
