/*
 * Compares each feature's rate with the installation's fixed threshold and passes the verdict to
 * the plug-in, again after every configuration change.
 */
using Newtonsoft.Json;

namespace Kestrow.Mediation;

/// <summary>Tells the plug-in for which of its costly reports this installation has been sampled.</summary>
internal static class SamplerHelper
{
    /// <summary>
    /// Used when the configuration gives no usable number. A rate of 0 samples nobody, since the
    /// threshold is above 0; 0.05 takes in thresholds up to 0.05.
    /// </summary>
    private static readonly (string Feature, double DefaultRate)[] Features = [("ad_load_latency", 0), ("adx", 0.05)];

    public static void Init() => URemoteConfig.ConfigChangedEvent += () => UpdateSampleRateSettings().Forget();

    /// <summary>
    /// A rate outside 0 to 1 samples nobody: a 5 meant as a percentage gives false, whereas 0.05
    /// against a threshold of 0.03 gives true.
    /// </summary>
    public static bool ShouldSample(double rate, float threshold) => rate is >= 0 and <= 1 && rate >= threshold;

    public static async Task UpdateSampleRateSettings()
    {
        string? json = await URemoteConfig.GetSampleRate();
        L.D($"Sample helper: sample rate json={json}");
        var rates = ReadRates(json);
        foreach (var (feature, defaultRate) in Features)
        {
            // A whole number such as 1 is parsed as long and 0.5 as double, so both need a case.
            double rate = rates?.GetValueOrDefault(feature) switch
            {
                double fraction => fraction,
                long whole => whole,
                _ => defaultRate,
            };
            float threshold = AdPrefs.GetSampleThreshold();
            L.D($"Sample helper: Update sample rate [{feature}={rate}]");
            PluginManagerHelper.SetSampleSettings(feature, ShouldSample(rate, threshold));
        }
    }

    private static IReadOnlyDictionary<string, object?>? ReadRates(string? json)
    {
        try
        {
            // JSON that is not an object becomes null through the cast, which leads to the default
            // rates just as malformed text does.
            return json.IsNullOrEmpty() ? null : PlainJson.Parse(json) as IReadOnlyDictionary<string, object?>;
        }
        catch (JsonException error)
        {
            L.W($"{error.Message}\n{error.StackTrace}");
            return null;
        }
    }
}
