namespace Pelmora.Localization;

/// <summary>The names under which <see cref="LocaleRuntime"/> finds the generated lookup.</summary>
/// <remarks>They are not the types' own: a namespace "Languages" would hide the game's class of that name.</remarks>
internal static class GeneratedCode
{
    public const string LocaleName = "Languages.Generated.Locale,Localization.Runtime";
    public const string RuntimeName = "Languages.Generated.LanguageRuntime";

    public static Type? Find(string name) => name switch
    {
        LocaleName => typeof(Locale),
        RuntimeName => typeof(LanguageRuntime),
        _ => null,
    };
}
