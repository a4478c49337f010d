namespace Pelmora.App;

/// <summary>The currency table that serves until remote configuration brings a fresh one.</summary>
public static class DefaultExchangeRates
{
    private const string TableFile = "settings/exchange-rates.json";

    /// <summary>The table as the one line of JSON that is the local default of "exchange_rate_config".</summary>
    public static string Read()
    {
        var lines = (Assets.ReadText(TableFile) ?? "[]").Split('\n', StringSplitOptions.TrimEntries);
        return string.Concat(lines).Replace("},{", "}, {");
    }
}
