namespace Pelmora.Localization;

/// <summary>A source of texts and pictures beyond the tables; it answers null for a key that it lacks.</summary>
public interface IExtraLocaleSource
{
    string? GetLocaleText(string key);

    string? GetLocaleTextFormat(string key, IReadOnlyList<string> args);

    Picture? GetLocaleSprite(string key);
}
