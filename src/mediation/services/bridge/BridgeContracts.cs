namespace Kestrow.Mediation;

/// <summary>The kinds of phone that have an ad plug-in.</summary>
public enum Target
{
    Android = 0,
    IOS = 1,
}

/// <summary>Marks an interface that the mediation and its plug-ins have agreed on.</summary>
[AttributeUsage(AttributeTargets.Interface)]
internal sealed class ProtocolAttribute : Attribute;

/// <summary>Makes the objects through which the mediation talks to the plug-in of one kind of phone.</summary>
internal interface INativeClientFactory
{
    Target Target { get; }

    ILogAdapter[] BuildLogAdapters(string baseTag, string separator);

    IDeviceMirror BuildDeviceMirror();

    CommandBridge BuildCommandBridge();

    IPluginManager BuildPluginManager();

    IPlatformInitializer BuildPlatformInitializer();

    IAdClientBridge BuildAdClientBridge(BaseAdClient adClient);
}

/// <summary>Starts the plug-in and exchanges texts with it by group and key.</summary>
internal interface IPluginManager
{
    void Initialize(bool testMode, bool debugMode, IInitializedCallback initializedCallback);

    void SetExtraParameter(string groupId, string key, string value);

    string? GetExtraParameter(string groupId, string key);
}

/// <summary>Starts one ad network.</summary>
internal interface IPlatformInitializer
{
    void Initialize(PlatformInfo platformInfo, IInitializedCallback callback);
}

/// <summary>
/// The plug-in's callbacks as an ad client takes them; the simulator hands over the engine's own records.
/// </summary>
[Protocol]
public interface IAdMappingCallback : IAdCallbacks;

/// <summary>The far side of one ad client: the plug-in, or the simulator.</summary>
internal interface IAdClientBridge : IAdClient, IAdNotifier
{
    bool AdClientCreated { get; }
}
