using Kestrow.Host;

namespace Kestrow.Purchasing;

/// <summary>The application's product catalogue and its keys for the stores.</summary>
public sealed class PurchasingSettings : PackageModuleSettings2<PurchasingSettings>
{
    public ProductsGroup[] ProductsGroups { get; set; } = [];

    public PlayStoreSettings PlayStoreSettings { get; set; } = new();

    public AppleStoreSettings AppleStoreSettings { get; set; } = new();

    /// <summary>The attribution service's token for a purchase, unless the platform has one of its own.</summary>
    public string AdjustEventToken { get; set; } = "";

    public string AdjustEventTokenAndroid { get; set; } = "";

    public string AdjustEventTokenIOS { get; set; } = "";

    /// <summary>A further check of each paid transaction; one that it answers false is not delivered.</summary>
    public Predicate<ITransaction>? ExternalProcessor { get; set; }

    /// <summary>Leaves the stores' keys and the tokens out: the debug box shows this text.</summary>
    public override string ToString() =>
        $"{nameof(AutoInit)}: {AutoInit}\n{nameof(Enable)}: {Enable}\n"
        + $"{nameof(ProductsGroups)}: {ProductsGroups.Length}\n"
        + $"{nameof(PlayStoreSettings.IsOfferPersonalized)}: {PlayStoreSettings.IsOfferPersonalized}";
}

/// <summary>What the Android store needs to know.</summary>
public sealed class PlayStoreSettings
{
    public bool IsOfferPersonalized { get; set; }

    /// <summary>The store licence's public key, in Base64.</summary>
    public string PublicKey { get; set; } = "";
}

/// <summary>What the Apple store needs to know.</summary>
public sealed class AppleStoreSettings
{
    public string AppSharedSecret { get; set; } = "";
}
