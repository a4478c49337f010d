namespace Kestrow.Archive;

/// <summary>The three steps of an archive's first load; the first two may run on a worker.</summary>
public interface ILoadable
{
    /// <summary>The stored bytes, or null when there are none.</summary>
    byte[]? LoadingOnBackground();

    /// <summary>Turns the bytes into whatever <see cref="PostOnMainThread"/> takes.</summary>
    object? DecodeOnBackground(byte[]? data);

    /// <summary>Makes the decoded data the live state; null leaves the archive empty.</summary>
    void PostOnMainThread(object? data);
}
