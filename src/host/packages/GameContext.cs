namespace Kestrow.Host;

/// <summary>The registry that holds the packages, starts them in order and hands them out by interface.</summary>
/// <remarks>Main thread only.</remarks>
public static partial class GameContext
{
    private const string HighlightColor = "#68A017";

    private static readonly OrderedDictionary<string, IPackageAPI> Packages = [];
    private static readonly OrderedDictionary<string, List<IPackageExtension>> PackageExtensions = [];
    private static readonly Dictionary<Type, IAPI> Lookup = [];

    public static bool IsEditor { get; } = Application.Platform == RuntimePlatform.Editor;

    public static bool IsInitialized { get; private set; }

    public static void RegisterPackage(IPackageAPI api)
    {
        if (api is IPackageExtension extension)
        {
            RegisterExtension(extension);
            return;
        }

        Packages[api.Id] = api;
        Log($"注册模块包{(IsEditor ? " " : "")}{Highlight(api)}.", LogLevel.Info);
    }

    public static void RegisterExtension(IPackageExtension extension)
    {
        if (string.IsNullOrEmpty(extension.PackageId))
            Packages[extension.Id] = extension;
        else if (PackageExtensions.TryGetValue(extension.PackageId, out var siblings))
            siblings.Add(extension);
        else
            PackageExtensions[extension.PackageId] = [extension];

        Log($"注册扩展包 {Highlight(extension)}.", LogLevel.Debug);
    }

    public static IPackageExtension[] GetPackageExtensions(PackageModule module) =>
        [.. PackageExtensions.GetValueOrDefault(module.Id) ?? []];

    /// <summary>Starts one package, unless its switches or the calling thread forbid it. Never throws.</summary>
    public static void InitAuto(IPackageAPI? api)
    {
        if (api == null || !MayStart(api))
            return;

        try
        {
            api.Init();
        }
        catch (Exception error)
        {
            Log($"{NameOf(api)} 模块初始化报错. {error.Message}", LogLevel.Error);
        }
    }

    public static void InitializeAutomatically()
    {
        Log("AutoInitialized", LogLevel.Info);
        Initialize();
    }

    public static void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        foreach (var package in Packages.Values.ToArray())
            InitAuto(package);
    }

    /// <summary>The first registered package that is a <typeparamref name="T"/>, started if asked for early.</summary>
    public static T? Resolve<T>()
        where T : class
    {
        var found = JustResolveAPI<T>();
        var waitsForItsModule = found is IPackageExtension { PackageId.Length: > 0 };
        if (!IsInitialized && !waitsForItsModule)
            InitAuto(found as IPackageAPI);

        return found;
    }

    /// <summary>The lookup of <see cref="Resolve{T}"/> without the automatic start.</summary>
    public static T? JustResolveAPI<T>()
        where T : class
    {
        if (Lookup.TryGetValue(typeof(T), out var known))
            return (T)known;

        var candidates = Packages.Values.Concat(PackageExtensions.Values.SelectMany(extensions => extensions));
        var found = candidates.FirstOrDefault(package => package is T);
        if (found != null)
            Lookup[typeof(T)] = found;

        return (T?)found;
    }

    private static bool MayStart(IPackageAPI api)
    {
        if (!api.AutoInit)
        {
            Log($"{NameOf(api)} 未开启自动初始化. ", LogLevel.Warn);
            return false;
        }

        if (!api.Enable)
        {
            Log($"{NameOf(api)} 模块未启用. ", LogLevel.Warn);
            return false;
        }

        if (!KestrowSyncContext.IsKestrowThread)
        {
            var thread = Environment.CurrentManagedThreadId;
            Log($"{NameOf(api)} 未在主线程初始化或当前调用时机早于BeforeSplashScreen.当前线程Id:{thread}. ", LogLevel.Error);
            return false;
        }

        return true;
    }

    private static string NameOf(IPackageAPI api) => $"[{api.GetType().Name}]";

    private static string Highlight(IPackageAPI api) => LogUtils.Tint(NameOf(api), HighlightColor);

    private static void Log(string message, LogLevel level) => GameServiceLogger.Default.Log(message, level);
}
