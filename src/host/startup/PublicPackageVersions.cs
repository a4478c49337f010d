namespace Kestrow.Host;

// The member names are the JSON keys.

/// <summary>The packages that went into this build.</summary>
public sealed record PublicPackageVersionSnapshot(
    string? version, PublicPackageVersionInfo?[]? packages, PublicPackageMediationVersionInfo? mediation);

/// <summary>One package of the build.</summary>
public sealed record PublicPackageVersionInfo(string? name, string? version);

/// <summary>The ad mediation of the build.</summary>
public sealed record PublicPackageMediationVersionInfo(string? version, PublicPackagePluginVersionInfo?[]? plugins);

/// <summary>One ad network's plug-in.</summary>
public sealed record PublicPackagePluginVersionInfo(string? name, string? version);
