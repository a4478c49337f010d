namespace Kestrow.Mediation;

/// <summary>What the configuration says about the exchanges that bid inside the mediating network.</summary>
public sealed class AdsGlobalConfig
{
    public AdxConfig[] adx_config = [];
    public MaxAdxMockInfo[]? max_adx_mock_info;
}

/// <summary>Our account with one exchange.</summary>
public sealed class AdxConfig
{
    public int platform_id;
    public string app_key = "";
    public string[] unit_ids = [];
}

/// <summary>A made-up bid with which the plug-in tests an exchange.</summary>
public sealed class MaxAdxMockInfo
{
    public string id = "";
    public double value;
    public int retry_times;
    public bool bidding_fail;
}
