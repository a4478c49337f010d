namespace Pelmora.Game.Shell;

/// <summary>Thirty-two unsaved flags in one mask; indexes wrap around.</summary>
public static class BoolManager
{
    private static int boolMask;

    public static void SetBool(int index, bool value) =>
        boolMask = value ? boolMask | (1 << index) : boolMask & ~(1 << index);

    public static bool GetBool(int index) => (boolMask & (1 << index)) != 0;

    public static void ResetBools() => boolMask = 0;
}
