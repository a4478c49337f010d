/*
 * Supplies the facts and buttons for the machine, screen, memory, application and graphics
 * quality. Each class overrides Facts, and Buttons where it has actions; FactSheet does the
 * drawing. The facts are computed whenever they are asked for, so they must stay cheap enough to
 * be read in every frame.
 */
using System.Runtime.InteropServices;
using Pelmora.Device;

namespace Vorn.Box;

/// <summary>The machine. OpenGL tells neither the card's memory nor its ids, so those read 0.</summary>
public class SystemDump() : FactSheet("设备信息", "System Information")
{
    /// <summary>
    /// Whole-number division drops the rest: 17,179,869,184 bytes read as 16384MB.
    /// </summary>
    private const int BytesInAMebibyte = 1 << 20;

    protected override IEnumerable<(string, object?)> Facts =>
    [
        ("操作系统：", Application.OperatingSystem),
        ("系统内存：", $"{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesInAMebibyte}MB"),
        ("处理器：", RuntimeInformation.ProcessArchitecture),
        ("处理器数量：", Environment.ProcessorCount),
        ("显卡：", Screen.Window.GraphicsDevice.Name),
        ("显卡类型：", Application.GraphicsApi),
        ("显存：", "0MB"),
        ("显卡标识：", 0),
        ("显卡供应商：", Screen.Window.GraphicsDevice.Vendor),
        ("显卡供应商标识码：", 0),
        ("设备模式：", Application.DeviceModel),
        ("设备名称：", Environment.MachineName),
        ("设备类型：", "Desktop"),
        ("设备标识：", Phone.Identity.GetDeviceId()),
    ];
}

/// <summary>The display and the window.</summary>
public class ScreenDump() : FactSheet("屏幕信息", "Screen Information")
{
    /// <summary>
    /// The density is relative to this value, so 240 dots per inch give 1.5.
    /// </summary>
    private const float BaselineDotsPerInch = 160;

    protected override IEnumerable<(string, object?)> Facts =>
    [
        ("DPI：", Screen.Window.DotsPerInch),
        ("Density:", Screen.Window.DotsPerInch / BaselineDotsPerInch),
        ("解析度：", Screen.Window.DisplayMode),
        ("分辨率：", $"{Screen.Window.Viewport.PixelWidth}x{Screen.Window.Viewport.PixelHeight}"),
    ];

    /// <summary>
    /// The exclusive or with true flips the setting, so one button both enters and leaves full
    /// screen.
    /// </summary>
    protected override IEnumerable<MenuAction> Buttons => [new("全屏", () => Screen.Window.IsFullScreen ^= true)];
}

/// <summary>The process's memory; what counts as free is the unused part of the managed heap.</summary>
public class MemoryDump() : FactSheet("内存信息", "Memory Information")
{
    private const long BytesInAMegabyte = 1_000_000;

    protected override IEnumerable<(string, object?)> Facts
    {
        get
        {
            // All figures are read once, before the first line is returned, so that the lines
            // below agree with one another.
            long reserved = Environment.WorkingSet;
            long heapUsed = GC.GetTotalMemory(forceFullCollection: false);
            // The committed size dates from the last collection and may lie below what is in use
            // now. Taking the larger keeps the free part from going below 0: with 30 MB used, 20
            // MB committed gives 0 free, and 50 MB gives 20.
            long heap = Math.Max(heapUsed, GC.GetGCMemoryInfo().TotalCommittedBytes);
            long free = heap - heapUsed;
            yield return ("总内存：", Megabytes(reserved));
            // The unused heap is taken off the working set: 200 MB less 20 MB free reads 180MB.
            yield return ("已占用内存：", Megabytes(reserved - free));
            yield return ("空闲中内存：", Megabytes(free));
            yield return ("总Mono堆内存：", Megabytes(heap));
            yield return ("已占用Mono堆内存：", Megabytes(heapUsed));
            yield return Company;
        }
    }

    protected override IEnumerable<MenuAction> Buttons =>
        [new("卸载未使用的资源", Renderer.ReleaseImages), new("使用GC垃圾回收", GC.Collect)];

    /// <summary>
    /// Divides by a decimal million and cuts off the rest, so 2,500,000 bytes read as 2MB.
    /// </summary>
    private static string Megabytes(long bytes) => $"{bytes / BytesInAMegabyte}MB";
}

/// <summary>The application and its build.</summary>
public class EnvironmentDump() : FactSheet("项目信息", "Project Information")
{
    /// <summary>
    /// Kept in two halves so that LegacyEnvironmentDump can put a line of its own between them.
    /// </summary>
    protected override IEnumerable<(string, object?)> Facts => [.. Product, .. Build];

    protected static IEnumerable<(string, object?)> Product =>
    [
        ("项目名称：", Application.ProductName),
        ("项目ID：", Application.Identifier),
        ("项目版本：", Application.Version),
    ];

    protected static IEnumerable<(string, object?)> Build =>
    [
        ("开发构建：", Kestrow.Host.KestrowRuntime.IsDebugPackage()),
        ("Kestrow版本：", typeof(Application).Assembly.GetName().Version),
        Company,
    ];
}

/// <summary>The renderer's quality level.</summary>
public class QualityOperator() : FactSheet("美术品质", "Quality Information")
{
    protected override IEnumerable<(string, object?)> Facts => [("图形质量：", Quality.Names[Quality.Level] + Extreme)];

    protected override IEnumerable<MenuAction> Buttons =>
        [new("降低一级图形质量", () => Quality.Level--), new("提升一级图形质量", () => Quality.Level++)];

    /// <summary>
    /// Marks the ends of the range. With six names, level 0 reads as lowest, level 5 as highest,
    /// and 1 to 4 get no mark. If there is one name, the first test wins and it reads as lowest.
    /// </summary>
    private static string Extreme =>
        Quality.Level == 0 ? " [最低]" : Quality.Level == Quality.Names.Count - 1 ? " [最高]" : "";
}
