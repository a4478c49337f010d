namespace Kestrow.Host;

/// <summary>A module whose switches and log mask come from its settings.</summary>
public abstract class SettingsBackedModule<TSettings> : PackageModule
    where TSettings : IModuleSettings
{
    private protected SettingsBackedModule(TSettings settings)
    {
        PackageSettings = settings;
        Logger = LogUtils.ProvideLogger(this, settings.LogLevel);
    }

    public TSettings PackageSettings { get; }

    public override ILogger Logger { get; }

    public override bool AutoInit => PackageSettings.AutoInit;

    public override bool Enable => PackageSettings.Enable;
}

/// <summary>A module backed by asset-like settings.</summary>
public abstract class PackageModuleBenchmark<TSettings>()
    : SettingsBackedModule<TSettings>(PreferenceSettings<TSettings>.LoadSettings())
    where TSettings : PackageModuleSettings<TSettings>, new();

/// <summary>A module backed by plain settings.</summary>
public abstract class PackageModuleBenchmark2<TSettings>()
    : SettingsBackedModule<TSettings>(SerializableSettings<TSettings>.LoadSettings())
    where TSettings : PackageModuleSettings2<TSettings>, new();
