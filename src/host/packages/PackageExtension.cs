namespace Kestrow.Host;

/// <summary>The base of a package that extends a module or stands alone.</summary>
public abstract class PackageExtension : AbstractPackage, IPackageExtension
{
    public abstract string? PackageId { get; }
}
