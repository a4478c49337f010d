using System.Runtime.InteropServices;

namespace Pelmora.Engine;

public enum RuntimePlatform
{
    Editor,
    Android,
    IPhonePlayer,
}

/// <summary>The running application: who it is, where it saves, and whether it is in front.</summary>
public static class Application
{
    public const string ProductName = "Pelmora";
    public const string CompanyName = "Kestrow";

    private static readonly Version Release = typeof(Application).Assembly.GetName().Version!;
    private static ApplicationOptions _options = new("", "");
    private static bool _windowHasFocus = true;
    private static bool _windowIsHidden;
    private static int _covers;

    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    /// <summary>Raised once, when the application ends.</summary>
    public static event Action? Quitting;

    /// <summary>Raised for a link that arrives while the application runs; see also <see cref="LaunchLink"/>.</summary>
    public static event Action<string>? LinkActivated;

    public static event Action<MemoryUsage>? MemoryUsageChanged;

    /// <summary>The frameworks serve phones only, so the engine presents itself as one.</summary>
    public static RuntimePlatform Platform => RuntimePlatform.Android;

    public static string Identifier => _options.Identifier;

    public static string Version => Release.ToString(3);

    public static int VersionCode => Release.Major * 10000 + Release.Minor * 100 + Release.Build;

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string DataPath => _options.DataPath;

    /// <inheritdoc cref="ApplicationOptions.Locale"/>
    public static string Locale => _options.Locale;

    /// <inheritdoc cref="ApplicationOptions.LaunchLink"/>
    public static string LaunchLink => _options.LaunchLink;

    public static string GraphicsApi => _options.GraphicsApi;

    public static bool IsOnline { get; set; } = true;

    public static int TargetFrameRate { get; set; } = 60;

    public static bool KeepScreenAwake { get; set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised or the game is covered; game time stands still.</summary>
    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the application after this frame. Any thread may call this.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Puts the game in the background, as a full-screen page of the phone would, until the result is disposed.
    /// Meanwhile the window's own focus changes are held back.
    /// </summary>
    public static IDisposable Cover()
    {
        _covers++;
        RefreshFocus();
        return new CoverHandle();
    }

    public static void ReportWindowFocus(bool hasFocus)
    {
        _windowHasFocus = hasFocus;
        RefreshFocus();
    }

    public static void ReportWindowHidden(bool isHidden)
    {
        _windowIsHidden = isHidden;
        RefreshFocus();
    }

    public static void ReportLink(string link) => EngineLog.Raise(LinkActivated, link);

    public static void ReportMemoryUsage(MemoryUsage usage) => EngineLog.Raise(MemoryUsageChanged, usage);

    internal static void Configure(ApplicationOptions options)
    {
        _options = options;
        IsOnline = !options.Offline;

        // A phone gives an application the focus just after it has started; launch reports rely on that.
        Loop.Post(() => RaiseFocus(HasFocus));
    }

    internal static void RaiseQuitting()
    {
        ComponentScheduler.Broadcast(component => component.CallQuit());
        EngineLog.Raise(Quitting);
    }

    private static void RefreshFocus()
    {
        bool isPaused = _covers > 0 || _windowIsHidden;
        if (HasFocus && (isPaused || !_windowHasFocus))
            RaiseFocus(false);

        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            ComponentScheduler.Broadcast(component => component.CallPause(isPaused));
            EngineLog.Raise(PauseChanged, isPaused);
        }

        if (!HasFocus && !IsPaused && _windowHasFocus)
            RaiseFocus(true);
    }

    private static void RaiseFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        ComponentScheduler.Broadcast(component => component.CallFocus(hasFocus));
        EngineLog.Raise(FocusChanged, hasFocus);
    }

    private sealed class CoverHandle : IDisposable
    {
        private bool _isLifted;

        public void Dispose()
        {
            if (_isLifted)
                return;

            _isLifted = true;
            _covers--;
            RefreshFocus();
        }
    }
}
