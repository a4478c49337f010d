namespace Kestrow.Archive;

/// <summary>File operations for callers to whom an unusable file is the same as a missing one.</summary>
internal static class FileUtils
{
    public static byte[]? ToBytesSync(string fileName)
    {
        try
        {
            return Files.System.Exists(fileName) ? Files.System.Read(fileName) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static long GetFileSizeSafety(string filePath)
    {
        try
        {
            return Files.System.Exists(filePath) ? Files.System.Length(filePath) : 0;
        }
        catch (Exception)
        {
            return 0;
        }
    }

    public static void DeleteFileSafety(string filePath)
    {
        try
        {
            Files.System.Delete(filePath);
        }
        catch (Exception)
        {
            // The file stays, and is overwritten or passed over later.
        }
    }
}
