namespace Pelmora.Localization;

/// <summary>An image that keeps its own picture, and shows that of a key in its place when there is one.</summary>
public class LocaleImage(string key, Picture? picture = null) : LocaleRawImage(key, picture)
{
    public Picture? OverridePicture { get; private set; }

    protected override Picture? Shown => OverridePicture ?? Picture;

    protected override void ShowLocalized(Picture? localized) => OverridePicture = localized;
}
