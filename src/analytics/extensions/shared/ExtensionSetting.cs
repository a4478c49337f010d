namespace Kestrow.Analytics.Extensions;

/// <summary>The settings of an extension that cannot be switched off.</summary>
public abstract class ExtensionSetting<T> : PackageModuleSettings<T>
    where T : ExtensionSetting<T>, new()
{
    public sealed override bool AutoInit
    {
        get => true;
        set { }
    }

    public sealed override bool Enable
    {
        get => true;
        set { }
    }

    public sealed override bool Debug
    {
        get => false;
        set { }
    }
}
