/*
 * Gathers the static entry points to the Android plug-in and the proxies through which it answers.
 * Starting the plug-in also hands it the message bridge, which passes its commands to
 * CommandBridge. Each start, of the plug-in or of a network, gets its own InitializedProxy.
 */
namespace Kestrow.Mediation;

/// <summary>The way into the Android plug-in, which may only be called from the main thread.</summary>
internal static class AndroidAdBridge
{
    private static readonly MessageBridgeProxy MessageBridge = new();

    public static IAdPlugin Plugin
    {
        // Fetch this for each call: a plug-in kept in a field would get round the thread check.
        get
        {
            KestrowSyncContext.CheckKestrowContext();
            return Phone.Ads;
        }
    }

    public static void InitializePlugin(bool testMode, bool debugMode, IInitializedCallback callback) =>
        Plugin.Plugin_Initialize(testMode, debugMode, MessageBridge, new InitializedProxy(callback));

    public static void InitializePlatform(PlatformInfo platform, IInitializedCallback callback) =>
        Plugin.Platform_Initialize(platform.platformId, platform.GetAppKey(), new InitializedProxy(callback));

    /// <summary>The one call that any thread may make.</summary>
    public static bool CreateClient(long handle, Platform platform, AdFormat adFormat, IAdCallbacks callbacks) =>
        Phone.Ads.Platform_CreateClient(handle, (int)platform, (int)adFormat, callbacks);

    private sealed class MessageBridgeProxy()
        : OptimizedAndroidJavaProxy("com.kestrow.ads.plugins.bridge.IMessageBridge"), IAdMessageBridge
    {
        /// <summary>
        /// Runs on the thread that the plug-in calls from, and the returned text is its answer.
        /// </summary>
        public string? SendMessage2Kestrow(string? cmd) => CommandBridge.ExecuteCmdFromNative(cmd);
    }

    private sealed class InitializedProxy(IInitializedCallback callback)
        : OptimizedAndroidJavaProxy("com.kestrow.ads.plugins.InitializedCallback"), IAdPluginStartListener
    {
        /// <summary>
        /// Passed on without a change of thread, so the callback must cope with the plug-in's.
        /// </summary>
        public void OnInitialized(bool succeed) => callback.OnInitialized(succeed);
    }
}
