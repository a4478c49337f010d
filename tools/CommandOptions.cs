using System.CommandLine;

namespace Pelmora.Tools;

/// <summary>The short way to declare an option of a command.</summary>
internal static class CommandOptions
{
    public static Option<T> Option<T>(string name, T usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };
}
