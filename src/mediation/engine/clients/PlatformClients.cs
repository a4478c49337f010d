namespace Kestrow.Mediation;

/// <summary>One network: its ad clients, and the ids under which it serves test ads.</summary>
public interface IPlatformClient
{
    BaseAdClient GetAdClient(AdFormat adFormat);

    /// <summary>Empty when the network tests with the real one.</summary>
    string GetTestAppId();

    /// <inheritdoc cref="GetTestAppId"/>
    string GetTestUnitId(AdFormat adFormat, string unitId);
}

/// <summary>A network with one ad client for each format, and no test ids.</summary>
internal abstract class PlatformClient(Platform platform) : IPlatformClient
{
    private readonly Dictionary<AdFormat, BaseAdClient> _adClients = [];

    public BaseAdClient GetAdClient(AdFormat adFormat)
    {
        if (!_adClients.TryGetValue(adFormat, out var client))
        {
            _adClients[adFormat] = client =
                platform.CreateAdClient(adFormat) ?? throw new NotSupportedException($"Do not support {adFormat}");
        }

        return client;
    }

    public virtual string GetTestAppId() => "";

    public virtual string GetTestUnitId(AdFormat adFormat, string unitId) => "";
}

internal sealed class FaceBookPlatformClient() : PlatformClient(Platform.Facebook);

internal sealed class AmazonPlatformClient() : PlatformClient(Platform.Aps);

internal sealed class GooglePlatformClient() : PlatformClient(Platform.Admob)
{
    public override string GetTestAppId() => "test-app";

    public override string GetTestUnitId(AdFormat adFormat, string unitId) => $"test-{adFormat.Name()}-{unitId}";
}

/// <summary>This network serves test ads for any unit that it does not know, so each run makes some up.</summary>
internal sealed class ApplovinPlatformClient() : PlatformClient(Platform.Applovin)
{
    private const int UnitIdDigits = 16;

    private static readonly Dictionary<(AdFormat, string), string> TestUnitIds = [];

    public override string GetTestUnitId(AdFormat adFormat, string unitId)
    {
        if (!TestUnitIds.TryGetValue((adFormat, unitId), out string? testUnitId))
        {
            testUnitId = Chance.Decoration.GetHexString(UnitIdDigits, lowercase: true);
            TestUnitIds[(adFormat, unitId)] = testUnitId;
        }

        return testUnitId;
    }
}
