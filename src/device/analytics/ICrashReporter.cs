namespace Pelmora.Device;

/// <summary>The phone's crash service.</summary>
public interface ICrashReporter
{
    /// <summary>Attaches a value to every later crash report.</summary>
    void SetCustomKey(string key, string value);
}
