namespace Pelmora.Device;

/// <summary>
/// The phone's advertising plug-in, which drives the ad networks. The methods carry the plug-in's own names. A client
/// is known by the handle it was created with; formats are those of <see cref="PluginAdFormat"/>.
/// </summary>
public interface IAdPlugin
{
    void Plugin_Initialize(bool testMode, bool debugMode, IAdMessageBridge bridge, IAdPluginStartListener listener);

    void Plugin_SetExtraParameter(string groupId, string key, string value);

    string? Plugin_GetExtraParameter(string groupId, string key);

    void Platform_Initialize(int platformId, string appKey, IAdPluginStartListener listener);

    /// <returns>Whether the client was created.</returns>
    bool Platform_CreateClient(long handle, int platform, int adFormat, IAdCallbacks callbacks);

    void Client_SetExtraParameter(long handle, string unitId, string key, string value);

    bool Client_IsReady(long handle, string unitId);

    /// <summary>Loads a banner; its size is in density-independent pixels.</summary>
    void Client_Load(long handle, string unitId, int width, int height, int adPosition);

    /// <summary>Loads a full-screen ad.</summary>
    void Client_Load(long handle, string unitId);

    void Client_Show(long handle, string unitId);

    void Client_Hide(long handle, string unitId);

    void Client_Destroy(long handle, string unitId);

    void Client_NotifyWinOrLoss(long handle, string unitId, bool win);

    /// <summary>An intercepted bidder waits after its bid until it is told whether to fetch the ad.</summary>
    void Client_SetInterceptAdCreativeRequest(long handle, string unitId, bool isIntercept);

    bool Client_IsInterceptAdCreativeRequest(long handle, string unitId);

    void Client_NotifyLoadAdCreativeOrNot(long handle, string unitId, bool isLoad);
}

/// <summary>The formats as the plug-in numbers them.</summary>
public enum PluginAdFormat
{
    Banner = 0,
    Interstitial = 1,
    Reward = 2,
}

/// <summary>Hears, on any thread, how the start of the plug-in or of one network ended.</summary>
public interface IAdPluginStartListener
{
    void OnInitialized(bool succeed);
}

/// <summary>Takes the plug-in's commands, on any thread, and may answer them.</summary>
public interface IAdMessageBridge
{
    string? SendMessage2Kestrow(string? cmd);
}
