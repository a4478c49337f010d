namespace Kestrow.Host;

/// <summary>The root of every package interface.</summary>
public interface IAPI
{
    void Init();
}

/// <summary>What the registry needs to know in order to hold and start a package.</summary>
public interface IPackageAPI : IAPI
{
    bool AutoInit { get; }

    bool Enable { get; }

    string Id { get; }
}

/// <summary>A package that may depend on a module, which then starts it.</summary>
public interface IPackageExtension : IPackageAPI
{
    /// <summary>The id of the module that this extension depends on; empty when it stands alone.</summary>
    string? PackageId { get; }
}

/// <summary>Something whose start-up can be awaited.</summary>
public interface IAwaitInit
{
    Task<InitResult> InitTask { get; }
}

/// <summary>Marks a service interface whose implementation has a start-up status.</summary>
public interface IStatus;

/// <summary>A service hosted by a package.</summary>
public interface IService
{
    bool Enable { get; }

    void Init();
}

/// <summary>A hosted service that its package hands out under an interface type.</summary>
public interface IProviderService : IService
{
    Type API { get; }

    Task InitTask { get; }
}
