/*
 * Compares the shipped launch picture pixel by pixel with one drawn afresh, and fails when too
 * large a share of the pixels differs visibly.
 */
using Pelmora.Tools.Launch;
using SkiaSharp;

namespace Pelmora.Tests.ToolsTests;

public class LaunchPictureTests
{
    /// <summary>Edges may differ by a little smoothing; more would show as a jump when the splash starts.</summary>
    private const int LeastVisibleChange = 8;

    /// <summary>
    /// One pixel in a thousand: a picture of a million pixels may have 1000 that differ.
    /// </summary>
    private const double MostChangedShare = 0.001;

    [Fact]
    public void The_shipped_launch_picture_is_the_splash_first_frame()
    {
        using var shipped = SKBitmap.Decode(LaunchPicture.ShippedFile);
        using var drawn = SKBitmap.Decode(LaunchPicture.Draw());
        // The loop reads both pictures at the same coordinates, so their sizes must match first.
        Assert.Equal((drawn.Width, drawn.Height), (shipped.Width, shipped.Height));

        int changed = 0;
        for (int y = 0; y < drawn.Height; y++)
        {
            for (int x = 0; x < drawn.Width; x++)
                changed += Differ(drawn.GetPixel(x, y), shipped.GetPixel(x, y)) ? 1 : 0;
        }

        double share = (double)changed / (drawn.Width * drawn.Height);
        Assert.True(
            share <= MostChangedShare,
            $"{share:P2} of the launch picture differs from the splash: run the tools' launch-picture command.");
    }

    /// <summary>
    /// A difference of 8 in a channel still passes and 9 does not; opacity is not compared.
    /// </summary>
    private static bool Differ(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) > LeastVisibleChange
        || Math.Abs(one.Green - other.Green) > LeastVisibleChange
        || Math.Abs(one.Blue - other.Blue) > LeastVisibleChange;
}
