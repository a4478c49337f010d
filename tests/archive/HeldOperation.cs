namespace Pelmora.Tests.ArchiveTests;

/// <summary>Keeps a worker inside a file operation, so that the test can act in the middle of a save or load.</summary>
internal sealed class HeldOperation : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ManualResetEventSlim _reached = new();
    private readonly ManualResetEventSlim _released = new();
    private readonly InterceptedFileSystem _files;
    private int _count;

    public HeldOperation(string held) => _files = new InterceptedFileSystem(operation =>
    {
        if (operation != held)
            return;

        Interlocked.Increment(ref _count);
        _reached.Set();
        _released.Wait(Patience);
    });

    /// <summary>How often the operation has been asked for.</summary>
    public int Count => Volatile.Read(ref _count);

    public void WaitUntilReached() => Assert.True(_reached.Wait(Patience));

    public void Release() => _released.Set();

    public void Dispose()
    {
        Release();
        _files.Dispose();
    }
}
