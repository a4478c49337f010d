/*
 * Holds scheduled notifications as JSON in the data folder. Load reads the list back. Save leaves
 * a snapshot in _unsaved and queues WriteLatest only if none was waiting, so a burst of saves ends
 * in one write of the newest.
 */
using Newtonsoft.Json;

namespace Pelmora.Device;

/// <summary>Keeps the scheduled notifications between runs, folding a burst of changes into few writes.</summary>
internal sealed class NotificationFile
{
    private const string FileName = LocalNotificationCenter.FileName;

    private readonly Lock _fileGate = new();
    /// <summary>
    /// The snapshot awaiting its write; null means that no write is queued.
    /// </summary>
    private PostedNotification[]? _unsaved;

    public static List<PostedNotification> Load()
    {
        try
        {
            var text = Files.ReadText(Files.InData(FileName)) ?? "";
            // An empty text deserializes to null, which becomes an empty list.
            var stored = JsonConvert.DeserializeObject<List<PostedNotification?>>(text) ?? [];
            return [.. stored.OfType<PostedNotification>().Where(posted => posted.Notification != null)];
        }
        catch (Exception error) when (error is JsonException || Files.IsDiskError(error))
        {
            EngineLog.Warning($"{FileName} cannot be read, so its reminders are dropped: {error.Message}");
            return [];
        }
    }

    public void Save(IEnumerable<PostedNotification> scheduled)
    {
        if (Interlocked.Exchange(ref _unsaved, [.. scheduled]) == null)
            Background.Run(WriteLatest).Forget();
    }

    private void WriteLatest()
    {
        lock (_fileGate)
        {
            // Taken inside the lock, so an older snapshot cannot be written after a newer one.
            var json = JsonConvert.SerializeObject(Interlocked.Exchange(ref _unsaved, null), Formatting.Indented);
            try
            {
                Files.ReplaceText(Files.InData(FileName), json);
            }
            catch (Exception error) when (Files.IsDiskError(error))
            {
                EngineLog.Warning($"{FileName} cannot be written: {error.Message}");
            }
        }
    }
}
