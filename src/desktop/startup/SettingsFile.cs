/*
 * Reads the settings file whole and hands its text to Deployment.Override, turning disk and format
 * errors into a StartupException; other exceptions pass through.
 */
namespace Pelmora.Desktop;

/// <summary>The file given with <c>--settings</c>.</summary>
internal static class SettingsFile
{
    public static void Apply(string path)
    {
        try
        {
            Deployment.Override(File.ReadAllText(path));
        }
        catch (Exception error) when (error is FormatException || Files.IsDiskError(error))
        {
            throw new StartupException($"cannot use the settings file {path}: {error.Message}");
        }
    }
}
