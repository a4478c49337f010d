namespace Pelmora.Localization;

/// <summary>An image whose picture is replaced by that of a key, and cleared when the key has none.</summary>
/// <remarks>The tables hold no pictures: with a key, the image logs an error as it wakes and stays as it is.</remarks>
public class LocaleRawImage : Image, ILocaleComponent
{
    private readonly PictureBinder _binder;

    public LocaleRawImage(string key, Picture? picture = null) : base(picture)
    {
        _binder = new PictureBinder(key, ShowLocalized) { Owner = this };
        Add(_binder);
    }

    public virtual string Key => _binder.Key;

    public virtual void BindKey(string newKey) => _binder.BindKey(newKey);

    protected virtual void ShowLocalized(Picture? localized) => Picture = localized;
}
