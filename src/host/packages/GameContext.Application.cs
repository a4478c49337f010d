namespace Kestrow.Host;

public static partial class GameContext
{
    private const string DomainPlaceholder = "{domain}";

    private static IGameServices? _services;

    public static IAppContext? Context { get; private set; }

    public static IGameServices GetServices()
    {
        if (_services != null)
            return _services;

        _services = CreateServices();
        _services.Initialize();
        return _services;
    }

    /// <summary>The base of every server host name; empty while no server is deployed.</summary>
    public static string Domain() => GetServices().Domain();

    /// <summary>The scheme and host of an address that may hold "{domain}"; none when it is not deployed.</summary>
    public static string? ServiceAddress(string? address)
    {
        if (string.IsNullOrEmpty(address) || (address.Contains(DomainPlaceholder) && string.IsNullOrEmpty(Domain())))
            return null;

        return new Uri(address.Replace(DomainPlaceholder, Domain())).GetLeftPart(UriPartial.Authority);
    }

    public static string AppId() => GetServices().AppId();

    /// <summary>Creates an application context and has it follow pause, focus and quit from now on.</summary>
    public static void RunApplication(IAppContext? appContext)
    {
        Context = appContext;
        if (appContext == null)
            return;

        appContext.OnCreate(new AppConfig(GameServiceSettings.LoadSettings().StartupArguments));

        var host = KestrowHandlerContext.Instance;
        host.OnApplicationFocusEvent += appContext.OnFocusChanged;
        host.OnApplicationQuitEvent += appContext.OnDestroy;
        host.OnApplicationPauseEvent += paused =>
        {
            if (paused)
                appContext.OnPaused();
            else
                appContext.OnResumed();
        };
    }

    private static IGameServices CreateServices() => Application.Platform switch
    {
        _ when IsEditor => new GameServiceForPC(),
        RuntimePlatform.IPhonePlayer => GameServiceForApple.ServiceImpl,
        RuntimePlatform.Android => new GameServiceForAndroid(),
        var platform => throw new NotSupportedException($"Not support platform=>{platform}"),
    };
}
