namespace Kestrow.Archive;

/// <summary>Keeps a live object and its last encoded snapshot, and folds bursts of saves into few writes.</summary>
public abstract class BasicObjectArchive<T> : ArchiveBase, IObjectArchive<T>, ILoadable
{
    private const int NothingPending = 0;
    private const int WritePending = 1;
    private const int DeletePending = -1;

    private readonly AtomicFile _file;
    private readonly Lock _requests = new();
    private int _modifier;
    private bool _isServing;
    private Task _writer = Task.CompletedTask;
    private Task? _syncTask;

    // Shared with the writer, so the array is replaced and never changed.
    private volatile byte[]? _originValue;

    protected BasicObjectArchive(string fileName) : base("ObjectFiles", fileName) =>
        _file = new AtomicFile(FilePath, FilePath + ".tmp", minimumLength: 1);

    public T? Value
    {
        get => _originValue is { Length: > 0 } snapshot ? DecodeOr(snapshot, default) : default;
        set => MemoryValue = value;
    }

    public T? MemoryValue { get; private set; }

    public bool HasFailedToSave { get; private set; }

    private bool IsSaving => _syncTask is { IsCompleted: false };

    public Task Save()
    {
        CheckWritable();

        // The snapshot goes first: a writer that sees the request must find it.
        _originValue = MemoryValue is { } value ? ObjectSerialize(value) : null;
        Request(WritePending);
        return IsSaving ? _syncTask! : _syncTask = SaveLoopAsync();
    }

    public void Clear()
    {
        MemoryValue = default;
        _originValue = null;
        if (IsSaving)
            Request(DeletePending);
        else
            _file.Delete();
    }

    public byte[]? LoadingOnBackground()
    {
        if (FileUtils.ToBytesSync(FilePath) is not { Length: > 0 } contents)
            return _file.ReadSafely();

        _file.DeleteTemporaryFile();
        return contents;
    }

    /// <summary>Passes the bytes on: codecs run on the main thread only.</summary>
    public object? DecodeOnBackground(byte[]? data) => data;

    public void PostOnMainThread(object? data)
    {
        if (data is not byte[] { Length: > 0 } contents)
        {
            MemoryValue = default;
            return;
        }

        MemoryValue = DecodeOr(contents, MemoryValue);
        _originValue = contents;
    }

    protected abstract byte[]? ObjectSerialize(T data);

    protected abstract T? DeserializeObject(byte[] data);

    private T? DecodeOr(byte[] contents, T? fallback)
    {
        try
        {
            return DeserializeObject(contents);
        }
        catch (Exception)
        {
            return fallback;
        }
    }

    // A request never waits for the next frame: a reward saved in several steps must reach the disk whole.
    private void Request(int request)
    {
        lock (_requests)
        {
            _modifier = request;
            if (_isServing)
                return;

            _isServing = true;
        }

        _writer = Background.Run(ServeRequests);
    }

    private int TakeRequest()
    {
        lock (_requests)
        {
            _isServing = _modifier != NothingPending;
            return Interlocked.Exchange(ref _modifier, NothingPending);
        }
    }

    // The last check runs on the main thread, like Save, so no request can slip in behind it.
    private async Task SaveLoopAsync()
    {
        Task awaited;
        do
        {
            await (awaited = _writer).ResumeLater();
        }
        while (awaited != _writer);
    }

    private void ServeRequests()
    {
        while (TakeRequest() is not NothingPending and var request)
            Write2Disk(request == DeletePending ? null : _originValue);
    }

    private void Write2Disk(byte[]? snapshot)
    {
        try
        {
            if (snapshot is { Length: > 0 })
                _file.Replace(snapshot);
            else
                _file.Delete();
            HasFailedToSave = false;
        }
        catch (Exception exception)
        {
            HasFailedToSave = true;
            EngineLog.Error($"[Archive] Save of {ArchiveName} failed: {exception.Message}");
        }
    }
}
