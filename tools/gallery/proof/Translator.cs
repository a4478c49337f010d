using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Pelmora.Device;
using Pelmora.Localization;

namespace Pelmora.Tools.Gallery;

/// <summary>
/// Turns an English screen into every language where it stands. Bound labels follow by themselves; what a dialog
/// wrote as it opened is looked up by its English wording, which costs far less than opening the dialog again.
/// </summary>
internal sealed class Translator
{
    /// <summary>Stands for the value of a text that has one.</summary>
    private const string Value = "98765";

    private readonly List<(string English, MethodInfo Getter)> _texts;
    private readonly Regex _anyText;

    /// <summary>Make it while the language is English.</summary>
    public Translator()
    {
        _texts =
        [
            .. typeof(Locale).GetMethods()
                .Where(getter => getter.Name.StartsWith("Tex", StringComparison.Ordinal))
                .Select(getter => (English: Read(getter), getter))
                .OrderByDescending(text => text.English.Length),
        ];
        var patterns = _texts.Select(text => $"({Regex.Escape(text.English).Replace(Value, @"\S+")})");
        _anyText = new Regex($@"(?<!\w)(?:{string.Join('|', patterns)})(?!\w)");
    }

    /// <summary>Shows the screen in each language in turn, and leaves it in English.</summary>
    public void InEveryLanguage(Action<LocalLanguage> look)
    {
        var written = ScreenProof.Texts
            .Where(label => !ShowsItsKey(label) && label.FindInParents<PhonePage>() is null)
            .ToDictionary(label => label, label => label.Text);
        foreach (var language in LocaleConfig.Supports.OrderBy(language => language == LocalLanguage.English))
        {
            GlobalState.Instance.SetLocaleLanguage(language);
            foreach (var (label, english) in written)
                label.Text = _anyText.Replace(english, Translate);
            look(language);
        }
    }

    private static bool ShowsItsKey(Label label) =>
        label.GetComponent<LocaleBinder>() is { } binder && Locale.GetProperty(binder.Key) == label.Text;

    private static string Read(MethodInfo getter) => (string)getter.Invoke(
        null,
        [.. getter.GetParameters().Select(value =>
            Convert.ChangeType(Value, value.ParameterType, CultureInfo.InvariantCulture))])!;

    private string Translate(Match match)
    {
        var (english, getter) = _texts.Where((_, index) => match.Groups[index + 1].Success).First();
        return english.Split(Value) is [var before, var after]
            ? Read(getter).Replace(Value, match.Value[before.Length..^after.Length])
            : Read(getter);
    }
}
