namespace Kestrow.Host;

/// <summary>The switches and the log mask that a module takes from its settings.</summary>
public interface IModuleSettings
{
    bool AutoInit { get; }

    bool Enable { get; }

    LogLevel LogLevel { get; }
}

/// <summary>The base of a module's asset-like settings.</summary>
public abstract class PackageModuleSettings<T> : PreferenceSettings<T>, IModuleSettings
    where T : PackageModuleSettings<T>, new()
{
    public virtual bool AutoInit { get; set; } = true;

    public virtual bool Enable { get; set; } = true;

    public virtual LogLevel LogLevel { get; set; } = LogLevels.Default;

    public virtual bool Debug { get; set; }

    public override string ToString() =>
        $"AutoInit: {AutoInit}\n Enable: {Enable}\nLogLevel: {LogLevels.Describe(LogLevel)}\n Debug: {Debug}";
}

/// <summary>The base of a module's plain settings.</summary>
public abstract class PackageModuleSettings2<T> : SerializableSettings<T>, IModuleSettings
    where T : PackageModuleSettings2<T>, new()
{
    public virtual bool AutoInit { get; set; } = true;

    public virtual bool Enable { get; set; } = true;

    public virtual LogLevel LogLevel { get; set; } = LogLevels.Default;

    public virtual bool Debug { get; set; }
}

/// <summary>The base of an extension's settings.</summary>
public abstract class PackageExtensionSettings<T> : PreferenceSettings<T>, IModuleSettings
    where T : PackageExtensionSettings<T>, new()
{
    public virtual bool AutoInit => true;

    public virtual bool Enable { get; set; } = true;

    public virtual LogLevel LogLevel { get; set; } = LogLevels.Default;
}

/// <summary>The base of a hosted service's settings.</summary>
public abstract class PackageServiceSettings<T> : SerializableSettings<T>
    where T : PackageServiceSettings<T>, new()
{
    public virtual bool Enable { get; set; } = true;
}
