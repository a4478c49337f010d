namespace Kestrow.Archive;

/// <summary>Whether a table had to be made.</summary>
public enum CreateTableResult
{
    Created = 0,

    /// <summary>It existed, and now has all the row type's columns.</summary>
    Migrated = 1,
}
