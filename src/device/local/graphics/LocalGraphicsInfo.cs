namespace Pelmora.Device;

/// <summary>Presents the renderer as a plain OpenGL ES 3.0 phone; it reads no compressed textures.</summary>
public sealed class LocalGraphicsInfo : IGraphicsInfo
{
    private const int GlEs30 = 0x30000;

    public int GetGlEsVersion() => GlEs30;

    public bool SupportsAstc(int blockSize) => false;
}
