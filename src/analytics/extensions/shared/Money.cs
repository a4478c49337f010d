namespace Kestrow.Analytics.Extensions;

/// <summary>The units in which the extensions count revenue.</summary>
internal static class Money
{
    public const string Dollars = "USD";

    /// <summary>The mediation reports in millionths of a currency's unit.</summary>
    public const double UnitsPerMicro = 0.000001;
}
