namespace Pelmora.Localization;

/// <summary>Keeps the sprite that it is attached to showing the picture of a key.</summary>
public class LocaleSpriteRenderBinder(string key = "") : LocaleBinder(key)
{
    /// <summary>None on a node that is no sprite; the binder then does nothing.</summary>
    public Sprite? Renderer => Node as Sprite;

    public virtual void BindKey(string newKey) => Rebind(newKey);

    protected override void Bind()
    {
        if (Renderer is { } sprite && !string.IsNullOrEmpty(Key))
            sprite.Picture = LocaleRuntime.Instance.FindPicture(Key, false);
    }
}
