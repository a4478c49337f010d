using System.Globalization;
using Pelmora.Device;

namespace Pelmora.Game.Meta;

// User properties: the player's progress, stocks and spending, and what the device can draw.
public static partial class Analytics
{
    private static readonly int[] AstcBlockSizes = [4, 5, 6, 8, 10, 12];

    public static void MaxLevelProperty(int level) => SetProperty("u_max_level", level + 1);

    public static void CoinProperty(int goldAmount) => SetProperty("u_coins", goldAmount);

    public static void ToolScrewDriveProperty(int count) => SetPropProperty("u_tool_screwdriver", count);

    public static void ToolBombProperty(int count) => SetPropProperty("u_tool_bomb", count);

    public static void ToolUndoProperty(int count) => SetPropProperty("u_tool_undo", count);

    public static void ToolResetProperty(int count) => SetPropProperty("u_tool_reset", count);

    public static void ToolBothProperty() => SetProperty("u_tool_both", AllProps);

    /// <summary>Reports the tier whose goods are on sale today, and the tier that the pay total has reached.</summary>
    public static void PayTagProperty(PayTag currentPayTag, PayTag which)
    {
        SetProperty("u_paytag_forgoods", (int)currentPayTag);
        SetProperty("u_paytag", (int)which);
    }

    public static void PayTotalProperty(float payTotal) => SetProperty("u_paytotal", payTotal);

    public static void PayTimesProperty(int times) => SetProperty("u_paytimes", times);

    public static void SendOpenGLType()
    {
        Analysis?.SetUserProperty("OpenGLType", GetOpenGL());
        Analysis?.SetUserProperty("SupportASTC", ISSupportASTC().ToString());
    }

    /// <summary>The device's OpenGL ES version in hexadecimal, or "0" when it cannot be read.</summary>
    public static string GetOpenGL()
    {
        try
        {
            return Phone.Graphics.GetGlEsVersion().ToString("x", CultureInfo.InvariantCulture);
        }
        catch (Exception error)
        {
            EngineLog.Error($"GetOpenGL Exception: {error}");
            return "0";
        }
    }

    public static bool ISSupportASTC() => AstcBlockSizes.All(Phone.Graphics.SupportsAstc);

    private static void SetProperty(string key, IFormattable value) => Analysis?.SetUserProperty(key, Text(value));

    private static void SetPropProperty(string key, int count)
    {
        SetProperty(key, count);
        ToolBothProperty();
    }
}
