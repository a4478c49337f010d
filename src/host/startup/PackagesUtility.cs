namespace Kestrow.Host;

/// <summary>Writes the start-up banner that lists the packages of this build.</summary>
public static class PackagesUtility
{
    private const int Width = 112;

    public static void Dump(
        string version, IEnumerable<PublicPackageVersionInfo> packages, PublicPackageMediationVersionInfo? mediation)
    {
        var border = new string('─', Width);
        var divider = "├" + new string('-', Width);
        string[] lines =
        [
            "",
            "┌" + border,
            $"│ Game-Services({version}) 已启动，集成信息如下:",
            divider,
            .. packages
                .Where(package => !string.IsNullOrEmpty(package.name))
                .Select(package => $"│   {package.name} -> {package.version}"),
            divider,
            .. Describe(mediation),
            "└" + border,
        ];
        GameServiceLogger.Default.Log(string.Join('\n', lines) + '\n', LogLevel.Debug);
    }

    private static IEnumerable<string> Describe(PublicPackageMediationVersionInfo? mediation)
    {
        if (mediation == null)
            yield break;

        yield return $"│   广告库 -> {mediation.version}";
        foreach (var plugin in mediation.plugins ?? [])
        {
            if (!string.IsNullOrEmpty(plugin?.name))
                yield return $"│     {plugin.name} -> {plugin.version}";
        }
    }
}
