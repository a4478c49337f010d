/*
 * Fits the fixed screen into a pixel surface, centred and undistorted, and converts between world
 * units and pixels through that placement.
 */
namespace Pelmora.Engine;

/// <summary>Where the letter-boxed screen lies in a surface of some pixel size.</summary>
public readonly record struct Viewport(int PixelWidth, int PixelHeight)
{
    /// <summary>
    /// The smaller ratio fits both ways: 1080 by 2400 pixels gives min(1, 1.25) = 1, leaving 240
    /// rows above and below.
    /// </summary>
    public float PixelsPerUnit => Math.Min(PixelWidth / Screen.Width, PixelHeight / Screen.Height);

    /// <summary>The screen's pixels, y pointing down.</summary>
    public Box Area
    {
        get
        {
            var size = Vector2.Round(Screen.Size * PixelsPerUnit);
            var corner = Vector2.Truncate((new Vector2(PixelWidth, PixelHeight) - size) / 2);
            return new Box(corner, corner + size);
        }
    }

    public Matrix3x2 WorldToPixels
    {
        get
        {
            float scale = PixelsPerUnit * Screen.UnitsPerWorldUnit;
            // World y points up and pixel y down, hence the negative scale.
            return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Area.Centre);
        }
    }

    public Vector2 ToWorld(Vector2 pixel) =>
        (pixel - Area.Centre) * new Vector2(1, -1) / (PixelsPerUnit * Screen.UnitsPerWorldUnit);
}
