namespace Pelmora.Device;

/// <summary>Hears, on the main thread, where the attribution service thinks the install came from.</summary>
public interface IConversionListener
{
    /// <param name="conversionData">One JSON object.</param>
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string data);

    void onAppOpenAttributionFailure(string error);
}
