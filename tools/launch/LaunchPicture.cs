using System.CommandLine;
using Pelmora.Desktop;
using Pelmora.Headless;
using SkiaSharp;

namespace Pelmora.Tools.Launch;

/// <summary>The picture that the game shows while it starts: the splash's first frame, on the whole screen.</summary>
internal static class LaunchPicture
{
    /// <summary>Below the best quality the file is far smaller, and differs from the frame at a few edges.</summary>
    private const int Quality = 95;

    public static string ShippedFile => Path.Combine(Repository.Root, "assets", LaunchFrame.PictureFile);

    public static Command Create()
    {
        var command = new Command(
            "launch-picture", $"Draw the splash's first frame into assets/{LaunchFrame.PictureFile}.");
        command.SetAction(_ =>
        {
            File.WriteAllBytes(ShippedFile, Draw());
            Console.WriteLine($"Wrote {ShippedFile}.");
            return 0;
        });
        return command;
    }

    /// <summary>The splash's first frame as a window shows it, at the screen's own size, as a JPEG file.</summary>
    public static byte[] Draw() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Step();
        using var frame = game.Host.Screenshot(scale: 1);
        using var pixels = frame.PeekPixels();
        var options = new SKJpegEncoderOptions(
            Quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        using var file = pixels.Encode(options)!;
        return file.ToArray();
    });
}
