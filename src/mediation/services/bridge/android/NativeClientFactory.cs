/*
 * Creates the Android side of each bridge interface and refuses to do so elsewhere. The public
 * methods pass a delegate to Build, which checks the platform before running it. The nested
 * classes adapt AndroidAdBridge to the shared interfaces and keep no state of their own.
 */
using System.Runtime.CompilerServices;

namespace Kestrow.Mediation;

/// <summary>Makes the bridge objects of Android.</summary>
internal sealed class NativeClientFactory : INativeClientFactory
{
    public Target Target => Target.Android;

    public ILogAdapter[] BuildLogAdapters(string baseTag, string separator) =>
        Build<ILogAdapter[]>(() => [new LogCatAdapter2(baseTag, separator)]);

    /// <summary>
    /// Constructing the mirror already reads the plug-in.
    /// </summary>
    public IDeviceMirror BuildDeviceMirror() => Build(() => new DeviceMirror());

    public CommandBridge BuildCommandBridge() => Build(() => new CommandBridgeImpl());

    public IPluginManager BuildPluginManager() => Build(() => new PluginManager());

    public IPlatformInitializer BuildPlatformInitializer() => Build(() => new PlatformInitializer());

    /// <summary>
    /// Constructing the bridge also registers the client with the plug-in.
    /// </summary>
    public IAdClientBridge BuildAdClientBridge(BaseAdClient adClient) =>
        Build(() => new AndroidAdClientBridge(adClient));

    /// <summary>
    /// Taking a delegate keeps constructors from running on the wrong platform. The compiler fills
    /// in operation, so the error names the method called, such as BuildDeviceMirror; callers
    /// should leave it out.
    /// </summary>
    private static T Build<T>(Func<T> make, [CallerMemberName] string operation = "") =>
        RunningOn.Android ? make() : throw new InvalidOperationException($"Called {operation} on non-Android runtime");

    private sealed class CommandBridgeImpl : CommandBridge;

    private sealed class PluginManager : AbsPluginManager
    {
        protected override void InitializeImpl(
            bool testMode,
            bool debugMode,
            IInitializedCallback initializedCallback) =>
            AndroidAdBridge.InitializePlugin(testMode, debugMode, initializedCallback);

        /// <summary>
        /// Goes through the Plugin property, so the main-thread check applies to each value set or
        /// read.
        /// </summary>
        protected override void SetExtraParameterImpl(string groupId, string key, string value) =>
            AndroidAdBridge.Plugin.Plugin_SetExtraParameter(groupId, key, value);

        protected override string? GetExtraParameterImpl(string groupId, string key) =>
            AndroidAdBridge.Plugin.Plugin_GetExtraParameter(groupId, key);
    }

    private sealed class PlatformInitializer : IPlatformInitializer
    {
        public void Initialize(PlatformInfo platformInfo, IInitializedCallback callback) =>
            AndroidAdBridge.InitializePlatform(platformInfo, callback);
    }
}
