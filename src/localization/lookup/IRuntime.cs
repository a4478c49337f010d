namespace Pelmora.Localization;

/// <summary>Answers a key with a text or a picture in the current language.</summary>
public interface IRuntime
{
    string? FindProperty(string key);

    Picture? FindPicture(string key);
}
