using System.Reflection;

namespace Pelmora.Localization;

/// <summary>The binders' lookup by name: it asks the generated code, and then the extra sources.</summary>
public class LocaleRuntime : IRuntime
{
    private readonly Type _localeType;
    private readonly IRuntime _delegate;

    /// <exception cref="TypeLoadException">The generated code was not found.</exception>
    internal LocaleRuntime(Func<string, Type?> findType)
    {
        if (findType(GeneratedCode.LocaleName) is not { } localeType
            || findType(GeneratedCode.RuntimeName) is not { } runtimeType
            || Activator.CreateInstance(runtimeType) is not IRuntime runtime)
        {
            throw new TypeLoadException($"Can't find class for name {GeneratedCode.RuntimeName}");
        }

        _localeType = localeType;
        _delegate = runtime;
    }

    public static LocaleRuntime Instance => field ??= new LocaleRuntime(GeneratedCode.Find);

    public virtual string? FindProperty(string key) => FindProperty(key, false);

    public virtual Picture? FindPicture(string key) => FindPicture(key, false);

    public string? FindProperty(string key, bool forceConvertKey)
    {
        key = KeyForm(key, forceConvertKey);
        string? text = _delegate.FindProperty(key);
        return string.IsNullOrEmpty(text) ? GlobalState.Instance.GetExtraText(key, []) : text;
    }

    public Picture? FindPicture(string key, bool forceConvertKey)
    {
        key = KeyForm(key, forceConvertKey);
        return _delegate.FindPicture(key) ?? GlobalState.Instance.GetExtraSprite(key);
    }

    /// <inheritdoc cref="GetFormatLocale(string, bool, IReadOnlyList{string})"/>
    public string GetFormatLocale(string key, IReadOnlyList<string>? args) => GetFormatLocale(key, false, args);

    /// <summary>Calls the operation of <see cref="Locale"/> named by the key; empty when nothing answers.</summary>
    /// <exception cref="FormatException">An argument holds a number, but is not one as a whole.</exception>
    /// <exception cref="OverflowException">A number is out of its parameter's range.</exception>
    /// <exception cref="KeyNotFoundException">The operation gave no text at all.</exception>
    public string GetFormatLocale(string key, bool forceCovertKey, IReadOnlyList<string>? args)
    {
        key = KeyForm(key, forceCovertKey);
        string text = CallOperation(key, args ?? []);
        return text.Length > 0 ? text : GlobalState.Instance.GetExtraText(key, args) ?? "";
    }

    private static string KeyForm(string key, bool convert) => convert ? Formatter.ConvertToCamelCase(key) : key;

    private string CallOperation(string name, IReadOnlyList<string> args)
    {
        var operation = _localeType.GetMethod(name, BindingFlags.Public | BindingFlags.Static);
        if (operation?.GetParameters() is not { } parameters || parameters.Length != args.Count)
            return "";

        var values = new object?[args.Count];
        for (int i = 0; i < values.Length; i++)
        {
            if (!ArgumentConverter.TryConvert(args[i], parameters[i].ParameterType, out values[i]))
                return "";
        }

        return operation.Invoke(null, BindingFlags.DoNotWrapExceptions, null, values, null) as string
            ?? throw new KeyNotFoundException($"{name}({string.Join(", ", args)}) gave no text.");
    }
}
