namespace Kestrow.Host;

/// <summary>A package that starts the extensions depending on it once it has started itself.</summary>
public abstract class PackageModule : AbstractPackage
{
    public bool InitSucceed => CurrentStatus == Status.Initialized;

    protected override void PostInitialized() => StartExtensionsAsync().Forget();

    private async Task StartExtensionsAsync()
    {
        var extensions = GameContext.GetPackageExtensions(this);
        if (extensions.Length == 0)
            return;

        if (CurrentStatus == Status.Initializing)
            await InitTask;

        foreach (var extension in extensions)
        {
            if (InitSucceed)
                GameContext.InitAuto(extension);
            else
                Logger?.Log(DescribeSkipped(extension), LogLevel.Error);
        }
    }

    private string DescribeSkipped(IPackageExtension extension) =>
        $"Extension [{extension.GetType().Name}] failed to initialize automatically ."
        + $"because the [{GetType().Name}] it depends on failed to initialize.";
}
