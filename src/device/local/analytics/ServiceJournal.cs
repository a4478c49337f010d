using System.Collections.Concurrent;
using System.Text;
using Newtonsoft.Json;

namespace Pelmora.Device;

/// <summary>Appends what the stand-in services are handed to a file of JSON lines, in the background.</summary>
public static class ServiceJournal
{
    public const string FileName = "device/analytics.jsonl";
    public const string PreviousFileName = "device/analytics.previous.jsonl";

    /// <summary>A file that has reached this size becomes the previous one, so two of them is all there is.</summary>
    internal const int RotateAtBytes = 512 * 1024;

    private static readonly ConcurrentQueue<Line> Waiting = new();
    private static readonly Lock FileGate = new();
    private static int _isWriteDue;
    private static bool _hasComplained;

    /// <summary>Any thread may call this. The parameters are copied before it returns.</summary>
    public static void Write<T>(
        string service, string kind, string name, IEnumerable<KeyValuePair<string, T>> parameters)
    {
        var values = new OrderedDictionary<string, object?>();
        foreach (var (key, value) in parameters)
            values[key] = value;

        Waiting.Enqueue(new Line(service, kind, name, values));
        if (Interlocked.Exchange(ref _isWriteDue, 1) == 0)
            Background.Run(WriteWaitingLines).Forget();
    }

    public static void Write(
        string service, string kind, string name, params (string Key, object? Value)[] parameters) =>
        Write(service, kind, name, parameters.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));

    private static void WriteWaitingLines()
    {
        lock (FileGate)
        {
            Volatile.Write(ref _isWriteDue, 0);
            var text = new StringBuilder();
            while (Waiting.TryDequeue(out var line))
                text.Append(JsonConvert.SerializeObject(line)).Append('\n');

            try
            {
                Append(text.ToString());
            }
            catch (Exception error) when (Files.IsDiskError(error))
            {
                if (!_hasComplained)
                    EngineLog.Warning($"{FileName} cannot be written: {error.Message}");
                _hasComplained = true;
            }
        }
    }

    private static void Append(string text)
    {
        if (text.Length == 0)
            return;

        var path = Files.InData(FileName);
        if (!Files.System.Exists(path))
            Files.System.CreateFolder(Path.GetDirectoryName(path)!);
        else if (Files.System.Length(path) >= RotateAtBytes)
            Files.System.Move(path, Files.InData(PreviousFileName));
        Files.System.Append(path, Encoding.UTF8.GetBytes(text));
    }

    private sealed record Line(
        [property: JsonProperty("service")] string Service,
        [property: JsonProperty("kind")] string Kind,
        [property: JsonProperty("name")] string Name,
        [property: JsonProperty("parameters")] IReadOnlyDictionary<string, object?> Parameters);
}
