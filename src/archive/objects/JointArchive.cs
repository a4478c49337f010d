using Newtonsoft.Json;

namespace Kestrow.Archive;

/// <summary>
/// Saves an object archive as one with the preferences, so that a killed process keeps all that a frame changed or
/// none of it: no reward without its "claimed" mark, and no mark without its reward.
/// </summary>
/// <remarks>
/// The new object is first noted in the preferences, whose write at the end of the frame is the moment that counts.
/// The archive follows in the background, and until it has, a load believes the note.
/// </remarks>
public sealed class JointArchive<T>(IObjectArchive<T> archive) where T : class, new()
{
    private readonly string _noteKey = $"unsaved:{archive.ArchiveName}";
    private TaskCompletionSource? _nextWrite;

    /// <summary>A fresh copy of the object last saved, or a new one.</summary>
    public T Load()
    {
        if (ReadNote() is { } noted)
        {
            Save(noted).Forget();
            return noted;
        }

        if (archive.Value is { } stored)
            return stored;

        SetAsideUnreadableFile();
        return new T();
    }

    /// <summary>Completes when the archive's own file has been written, or has failed to be.</summary>
    public Task Save(T value)
    {
        archive.Value = value;
        Preferences.SetString(_noteKey, FieldJson.ToJson(value));
        if (_nextWrite is null)
        {
            _nextWrite = new TaskCompletionSource();
            Preferences.AfterSave(_ => WriteAsync(_nextWrite).Forget());
        }

        return _nextWrite.Task;
    }

    private async Task WriteAsync(TaskCompletionSource written)
    {
        _nextWrite = null;
        string note = Preferences.GetString(_noteKey);
        try
        {
            await archive.Save();
            if (!archive.HasFailedToSave && Preferences.GetString(_noteKey) == note)
                Preferences.DeleteKey(_noteKey);
        }
        finally
        {
            written.SetResult();
        }
    }

    private T? ReadNote()
    {
        try
        {
            return FieldJson.FromJson<T>(Preferences.GetString(_noteKey));
        }
        catch (JsonException)
        {
            Preferences.DeleteKey(_noteKey);
            return null;
        }
    }

    // The next save would overwrite what somebody may still be able to rescue.
    private void SetAsideUnreadableFile()
    {
        try
        {
            if (Files.System.Exists(archive.FilePath))
                EngineLog.Warning($"{archive.ArchiveName} is damaged; see {Files.SetAside(archive.FilePath)}.");
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            EngineLog.Warning($"{archive.ArchiveName} cannot be read: {error.Message}");
        }
    }
}
