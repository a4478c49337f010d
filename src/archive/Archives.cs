namespace Kestrow.Archive;

/// <summary>The only way to obtain an archive: one cached object for each kind and name, on the main thread.</summary>
public static class Archives
{
    private static readonly Dictionary<Type, IArchiveCreator> Creators = new()
    {
        [typeof(IBinaryArchive<>)] = new BinaryArchiveCreator(),
        [typeof(IDataContractArchive<>)] = new DataContractArchiveCreator(),
        [typeof(IDataContractJsonArchive<>)] = new DcjArchiveCreator(),
        [typeof(IFileArchive)] = new FileArchiveCreator(),
        [typeof(IJsonArchive<>)] = new JsonArchiveCreator(),
        [typeof(IPreferenceArchive)] = new PreferenceArchiveCreator(),
        [typeof(ISqliteArchive)] = new SqliteArchiveCreator(),
        [typeof(IXmlArchive<>)] = new XmlArchiveCreator(),
        [typeof(IPropertiesArchive)] = new PropertiesArchiveCreator(),
    };

    private static readonly Dictionary<string, ILoader> CachedArchives = [];

    /// <summary>The archive of kind <typeparamref name="T"/>, read on this thread when first asked for.</summary>
    public static T GetArchive<T>(string archive) where T : IArchive => Get(archive, CreateArchive<T>);

    /// <summary>The same for a built-in object kind whose value type is named; finds no custom kind.</summary>
    public static T GetArchive<T, TGen>(string archive) where T : IArchive =>
        Get(archive, CreateObjectArchive<T, TGen>);

    /// <summary>Reads the archive on a worker; the task yields it even when the load failed.</summary>
    public static Task<T> GetArchiveAsync<T>(string archive) where T : IArchive =>
        Open(archive, CreateArchive<T>, async: true).CompletionTask;

    public static Task<T> GetArchiveAsync<T, TGen>(string archive) where T : IArchive =>
        Open(archive, CreateObjectArchive<T, TGen>, async: true).CompletionTask;

    public static IJsonArchive<T> GetJsonArchive<T>(string archive) => GetArchive<IJsonArchive<T>, T>(archive);

    public static Task<IJsonArchive<T>> GetJsonArchiveAsync<T>(string archive) =>
        GetArchiveAsync<IJsonArchive<T>, T>(archive);

    /// <summary>Forgets the archive and deletes its main file; whoever still holds it can write it again.</summary>
    public static void DeleteArchive<T>(string archive) where T : IArchive
    {
        var (name, key) = Identify<T>(archive);
        var filePath = CachedArchives.Remove(key, out var loader) ? loader.FilePath : CreateArchive<T>(name).FilePath;
        Files.System.Delete(filePath);
    }

    /// <summary>Adds or replaces the kind that is opened as <c>IObjectArchive&lt;T&gt;</c>.</summary>
    /// <param name="extension">The files' extension with its leading dot.</param>
    public static void RegisterObjectArchiveCreator<T>(string extension, IObjectArchiveDelegate<T> @delegate) =>
        Creators[typeof(IObjectArchive<T>)] =
            new CustomArchiveCreator(name => new CustomObjectArchive<T>(name + extension, @delegate));

    internal static void ReleaseArchive<T>(string archive) where T : IArchive =>
        CachedArchives.Remove(Identify<T>(archive).Key);

    private static T Get<T>(string archive, Func<string, T> create) where T : IArchive
    {
        var loader = Open(archive, create, async: false);
        loader.WaitForCompletion();
        return loader.Storage;
    }

    private static SimpleLoader<T> Open<T>(string archive, Func<string, T> create, bool async) where T : IArchive
    {
        var (name, key) = Identify<T>(archive);
        if (CachedArchives.TryGetValue(key, out var cached))
            return cached as SimpleLoader<T> ?? throw new NotSupportedException();

        var loader = new SimpleLoader<T>(create(name), async);
        CachedArchives[key] = loader;
        return loader;
    }

    // The key leaves out the value type, so that two value types can never be open on one file.
    private static (string Name, string Key) Identify<T>(string archive)
    {
        RuntimeChecker.CheckMainThread();
        var name = ArchiveNames.Reduce(archive);
        return (name, typeof(T).Name + name);
    }

    private static T CreateArchive<T>(string fileName) where T : IArchive
    {
        var kind = KindOf<T>();
        var creator = FindCreator<T>(kind == typeof(IObjectArchive<>) ? typeof(T) : kind);
        return creator.CreateInstance<T>(fileName) ?? throw NothingCreated(fileName);
    }

    private static T CreateObjectArchive<T, TGen>(string fileName) where T : IArchive
    {
        var creator = FindCreator<T>(KindOf<T>());
        var archive = creator is IObjectArchiveCreator objectCreator
            ? (T)objectCreator.CreateObjectInstance<TGen>(fileName)
            : creator.CreateInstance<T>(fileName);
        return archive ?? throw NothingCreated(fileName);
    }

    private static Type KindOf<T>() => typeof(T).IsGenericType ? typeof(T).GetGenericTypeDefinition() : typeof(T);

    private static IArchiveCreator FindCreator<T>(Type kind) =>
        Creators.GetValueOrDefault(kind) ?? throw new KeyNotFoundException($"{typeof(T).Name}'s creator not found.");

    private static Exception NothingCreated(string fileName) => new($"Create instance for {fileName} failed.");
}
