namespace Kestrow.Analytics.Extensions;

/// <summary>The two things that the extensions keep doing with their archives.</summary>
internal static class ArchiveExtensions
{
    /// <summary>The live object; an empty archive is first given a new one, which is not saved yet.</summary>
    public static T GetOrCreate<T>(this IObjectArchive<T> archive, Func<T> create)
        where T : class => archive.MemoryValue ?? (archive.Value = create());

    public static Task Store<T>(this IObjectArchive<T> archive, T value)
    {
        archive.Value = value;
        return archive.Save();
    }
}
