namespace Pelmora.Localization;

/// <summary>Shows a key on its node when it wakes and at every change of language, until it is destroyed.</summary>
public abstract class LocaleBinder(string key) : Component, ILocaleComponent
{
    public virtual string Key => key;

    /// <summary>The widget that this binder works for unseen, and that the hook receives in its place.</summary>
    internal ILocaleComponent? Owner { get; init; }

    protected abstract void Bind();

    protected void Rebind(string newKey)
    {
        key = newKey;
        Bind();
    }

    protected override void Awake()
    {
        // In this order, a binder whose first lookup fails never listens and so fails only once.
        AnnounceAndBind();
        GlobalState.Instance.OnLocalLanguageChangedEvent += OnLanguageChanged;
    }

    protected override void OnDestroy() => GlobalState.Instance.OnLocalLanguageChangedEvent -= OnLanguageChanged;

    private void OnLanguageChanged(LocalLanguage language)
    {
        // An earlier listener of the same change may have destroyed the node.
        if (!IsDestroyed)
            AnnounceAndBind();
    }

    private void AnnounceAndBind()
    {
        GlobalState.Instance.OnInitializedLocaleComponent(Owner ?? this);
        Bind();
    }
}
