namespace Pelmora.Localization;

// The extension points: sources beyond the tables, and a hook on the binders. The game itself uses neither.
public sealed partial class GlobalState
{
    private readonly List<IExtraLocaleSource> _extraLocaleSources = [];

    /// <summary>Receives a binder before it binds at its creation and at a change of language.</summary>
    internal Action<ILocaleComponent>? OnLocaleComponentInitializer { get; set; }

    public void OnInitializedLocaleComponent(ILocaleComponent component) =>
        OnLocaleComponentInitializer?.Invoke(component);

    internal void AddExtraSource(IExtraLocaleSource source) => _extraLocaleSources.Add(source);

    /// <summary>The first text of the extra sources that is not empty, or null.</summary>
    internal string? GetExtraText(string key, IReadOnlyList<string>? args) =>
        SourcesFor(key)
            .Select(source => args is null or [] ? source.GetLocaleText(key) : source.GetLocaleTextFormat(key, args))
            .FirstOrDefault(text => !string.IsNullOrEmpty(text));

    internal Picture? GetExtraSprite(string key) =>
        SourcesFor(key).Select(source => source.GetLocaleSprite(key)).FirstOrDefault(picture => picture is not null);

    private List<IExtraLocaleSource> SourcesFor(string key) => string.IsNullOrEmpty(key) ? [] : _extraLocaleSources;
}
