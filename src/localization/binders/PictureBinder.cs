namespace Pelmora.Localization;

/// <summary>Hands the picture of a key to the image that owns it.</summary>
internal sealed class PictureBinder(string key, Action<Picture?> show) : LocaleBinder(key)
{
    public void BindKey(string newKey) => Rebind(newKey);

    protected override void Bind()
    {
        if (!string.IsNullOrEmpty(Key))
            show(LocaleRuntime.Instance.FindPicture(Key, false));
    }
}
