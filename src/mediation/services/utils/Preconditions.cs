/*
 * Guards an argument by throwing a NullReferenceException with the caller's message when the text
 * is null or empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mirevo.Core.Utils;

/// <summary>Argument checks.</summary>
internal static class Preconditions
{
    public static void CheckNotNullNotEmpty([NotNull] string? text, string errorMessage)
    {
        if (text.IsNullOrEmpty())
            throw new NullReferenceException(errorMessage);
    }
}
