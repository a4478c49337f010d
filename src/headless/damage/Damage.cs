namespace Pelmora.Headless;

/// <summary>What can befall a file.</summary>
public enum Damage
{
    Emptied,
    CutShort,
    Junk,

    /// <summary>Only its second half is junk, so that a look at its header finds nothing wrong.</summary>
    HalfJunk,
}
