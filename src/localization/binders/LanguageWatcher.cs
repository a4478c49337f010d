namespace Pelmora.Localization;

/// <summary>Calls back at every change of language while its node lives: for what no single key can express.</summary>
public sealed class LanguageWatcher(Action changed) : Component
{
    protected override void Awake() => GlobalState.Instance.OnLocalLanguageChangedEvent += OnLanguageChanged;

    protected override void OnDestroy() => GlobalState.Instance.OnLocalLanguageChangedEvent -= OnLanguageChanged;

    private void OnLanguageChanged(LocalLanguage language) => changed();
}
