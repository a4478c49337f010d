namespace Pelmora.Device;

/// <summary>What the phone says of its graphics hardware.</summary>
public interface IGraphicsInfo
{
    /// <summary>The OpenGL ES version, with the major number in the upper 16 bits and the minor in the lower.</summary>
    int GetGlEsVersion();

    /// <summary>Whether textures compressed in square ASTC blocks of this size can be drawn.</summary>
    bool SupportsAstc(int blockSize);
}
