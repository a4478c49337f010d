namespace Kestrow.Archive;

// The single writer. Its decisions and bookkeeping run on the main thread; workers only ever see snapshots.
public abstract partial class JournalArchive
{
    private Task? _syncTask;
    private bool _isDirty;
    private bool _isWriting;

    // Set when appending cannot bring the file up to date: it is damaged, or keys went without tombstones.
    private bool _needsRewrite;

    // Numbers the changes of the whole archive, so that a key's versions keep rising across its deletion.
    private long _lastVersion;

    /// <summary>How much of the journal has died since the load.</summary>
    private protected long TrashSize { get; private set; }

    /// <summary>The newest record of each key that is not yet known to be in the journal.</summary>
    private Dictionary<string, Buffers> PendingBuffer { get; } = [];

    public async Task WaitForCompletion()
    {
        RuntimeChecker.CheckMainThread();
        await WaitForWriterAsync();
    }

    /// <summary>Replaces the whole content with a journal image; a damaged image fails and changes nothing.</summary>
    public async Task WriteAllAsync(byte[] data)
    {
        CheckWritable();
        var handle = await Background.Run(() => DecodeImage(data)).ResumeLater();
        if (handle.OccurError)
            throw new InvalidDataException($"The image for {ArchiveName} is damaged.");

        while (_isWriting)
            await WaitForWriterAsync();

        await (_syncTask = ReplaceAsync(data, handle));
    }

    private protected abstract Handle DecodeImage(byte[] image);

    private protected abstract bool IsWorthCompacting();

    /// <summary>Adds records to the journal, on a worker.</summary>
    private protected abstract void Append(byte[] records);

    /// <summary>Makes the records the whole journal, on a worker.</summary>
    private protected abstract void Rewrite(byte[] records);

    private static byte[] Join(IEnumerable<byte[]> records) => Payload.Capture(buffer =>
    {
        foreach (var record in records)
            buffer.Write(record);
    });

    private async Task WaitForWriterAsync()
    {
        const ConfigureAwaitOptions whateverTheOutcome =
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing;
        while (_isWriting)
            await _syncTask!.ConfigureAwait(whateverTheOutcome);
    }

    private void Enqueue(string key, byte[] record)
    {
        PendingBuffer[key] = new Buffers(record, ++_lastVersion);
        Sync();
    }

    private void Sync()
    {
        _isDirty = true;
        if (!_isWriting)
            _syncTask = SaveAsync();
    }

    private async Task SaveAsync()
    {
        _isWriting = true;
        try
        {
            while (_isDirty)
            {
                _isDirty = false;
                await (_needsRewrite || IsWorthCompacting() ? DoCompactionAsync() : DoAppendAsync());
            }
        }
        finally
        {
            _isWriting = false;
        }
    }

    private async Task DoAppendAsync()
    {
        var records = PendingBuffer.Values.Select(pending => pending.Data).ToArray();
        if (records.Length > 0)
            await TryWriteAsync(() => Append(Join(records)), "[Archive] Append failed: ");
    }

    private async Task DoCompactionAsync()
    {
        var entries = KeyValues.ToArray();
        var records = entries.Select(pair => Encode(pair.Key, pair.Value.Data, pair.Value.TypeId).Record);
        var trashRemoved = TrashSize;

        // Cleared before the write, so that a DeleteAll made during it gets a rewrite of its own.
        _needsRewrite = false;
        if (await TryWriteAsync(() => Rewrite(Join(records)), "[Archive] compact failed: "))
            TrashSize = Math.Max(0, TrashSize - trashRemoved);
    }

    /// <summary>Runs a write that covers every change so far; changes made meanwhile stay pending.</summary>
    private async Task<bool> TryWriteAsync(Action write, string failurePrefix)
    {
        var writtenVersion = _lastVersion;
        try
        {
            await Background.Run(write).ResumeLater();
        }
        catch (Exception exception)
        {
            EngineLog.Error(failurePrefix + exception.Message);
            _needsRewrite = true;
            return false;
        }

        foreach (var (key, _) in PendingBuffer.Where(pair => pair.Value.Version <= writtenVersion).ToArray())
            PendingBuffer.Remove(key);

        return true;
    }

    private async Task ReplaceAsync(byte[] image, Handle handle)
    {
        _isWriting = true;
        try
        {
            Adopt(handle);
            TrashSize = handle.TrashSize;
            _needsRewrite = false;
            await Background.Run(() => Journal.Replace(image)).ResumeLater();
        }
        catch (Exception)
        {
            _needsRewrite = true;
            throw;
        }
        finally
        {
            _isWriting = false;
            if (_isDirty)
                Sync();
        }
    }

    /// <summary>An encoded record that waits to be written.</summary>
    private readonly record struct Buffers(byte[] Data, long Version);
}
