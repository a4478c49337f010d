using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Vorn.Box;

/// <summary>Writes the stack of a log call, innermost call first and without the logger's own frames.</summary>
internal static class StackText
{
    private static readonly Assembly Host = typeof(Kestrow.Host.LogHandler).Assembly;

    public static string? Of(StackTrace? trace)
    {
        if (trace is not { FrameCount: > 0 })
            return null;

        var text = new StringBuilder();
        foreach (var frame in trace.GetFrames())
        {
            var method = frame.GetMethod();
            var type = method?.ReflectedType ?? method?.DeclaringType;
            if (method is null || IsOfLogger(type))
                continue;

            var parameters = method.GetParameters().Select(parameter => parameter.ParameterType.Name);
            text.Append($"{type?.FullName ?? "Unknown"}:{method.Name} ({string.Join(',', parameters)}) ");
            if (frame.GetFileName() is { } file)
            {
                int line = frame.GetFileLineNumber();
                text.Append($"""(at <a href="{file}" line="{line}">{file}:{line}</a>)""");
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    // The logger shares its assembly with the rest of the service host.
    private static bool IsOfLogger(Type? type) => type?.Assembly == Host && type.Name is ['L', 'o', 'g', ..] or "Utils";
}
