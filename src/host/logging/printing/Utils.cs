using System.Diagnostics;
using System.Globalization;

namespace Kestrow.Host;

/// <summary>Turns a message and its arguments into a printed line.</summary>
internal static class Utils
{
    public static void Write(this IO.IPrinter? printer, int priority, string? tag, string? message, object?[]? args)
    {
        if (printer == null || LoggerObjects.IsDisabled || priority < printer.LoggableLevel)
            return;

        var stackTrace = printer.RequiredStacktrace ? new StackTrace(fNeedFileInfo: GameContext.IsEditor) : null;
        printer.Printf(priority, tag, Format(message ?? "", args), stackTrace);
    }

    public static string ToText(object? value) => value switch
    {
        null => "null",
        Array array => $"{array.GetType().Name} array[{string.Join(",", array.Cast<object?>().Select(Plain))}]",
        _ => Plain(value),
    };

    private static string Plain(object? value)
    {
        try
        {
            return Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        }
        catch (Exception)
        {
            // An argument that cannot write itself is named by its type, so that the note still says what it was.
            return value!.GetType().Name;
        }
    }

    private static string Format(string message, object?[]? args)
    {
        if (args == null || args.Length == 0)
            return message;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, message, args);
        }
        // Besides a bad pattern, an argument's own formatting may throw anything; logging must not pass that on.
        catch (Exception error)
        {
            return $"{message} [Log format error: {error.Message}; Args: {string.Join(", ", args.Select(ToText))}]";
        }
    }
}
