using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Pelmora.Engine;

/// <summary>Converts between our vectors and the solver's.</summary>
internal static class NativeVectors
{
    public static Vector2 ToVector(this NativeVector vector) => new(vector.X, vector.Y);

    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);
}
