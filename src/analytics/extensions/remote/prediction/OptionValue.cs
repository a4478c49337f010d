namespace Kestrow.Analytics.Extensions;

/// <summary>A value that counts only when it is <see cref="Valuable"/>.</summary>
public interface IOptionalValue<out T>
{
    T Value { get; }

    bool Valuable { get; }
}

/// <inheritdoc cref="IOptionalValue{T}"/>
public readonly record struct OptionValue<T>(T Value, bool Valuable) : IOptionalValue<T>;

/// <summary>Chooses between an optional value and a fallback.</summary>
internal static class OptionalValueExtensions
{
    public static T Or<T>(this IOptionalValue<T>? option, T fallback) =>
        option is { Valuable: true } ? option.Value : fallback;
}
