using Pelmora.App;

namespace Pelmora.Desktop;

/// <summary>The folder that the game saves in, held against a second copy for as long as this one runs.</summary>
internal sealed class DataFolder(string path, FileStream? claim) : IDisposable
{
    private const string LockFile = "running.lock";

    /// <summary>The system's codes for "no space left" on Unix and on Windows.</summary>
    private static readonly int[] DiskFullCodes = [28, unchecked((int)0x80070070)];

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameApp.ApplicationId);

    public string Path => path;

    public static DataFolder Claim(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(path);
            string probe = System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            // A full disk is no reason not to play: saving resumes when there is room again.
            if (!DiskFullCodes.Contains(error.HResult) || !Directory.Exists(path))
                throw new StartupException($"cannot write to the data folder {path}: {error.Message}");
        }

        return new DataFolder(path, Lock(path));
    }

    public void Dispose() => claim?.Dispose();

    private static FileStream? Lock(string path)
    {
        try
        {
            string lockFile = System.IO.Path.Combine(path, LockFile);
            return File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (DiskFullCodes.Contains(error.HResult))
        {
            return null;
        }
        catch (IOException)
        {
            throw new StartupException($"another copy is already running on the data folder {path}");
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartupException($"cannot write to the data folder {path}: {error.Message}");
        }
    }
}
