namespace Kestrow.Analytics.Extensions;

/// <summary>Finds the packages that the extensions cannot work without.</summary>
internal static class Packages
{
    public static T Require<T>()
        where T : class =>
        GameContext.Resolve<T>() ?? throw new InvalidOperationException($"No package provides {typeof(T).Name}.");
}
