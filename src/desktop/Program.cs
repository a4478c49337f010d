/*
 * Starts the desktop game from its command line and turns a refused start into one line on
 * standard error and an exit code. Play opens the display, claims the data folder and opens the
 * window in that order, installs the game, runs one frame by itself and then runs until quit. Its
 * using variables are released in reverse, so the window closes before the folder's lock and the
 * display go.
 */
using System.Runtime.InteropServices;
using Pelmora.App;
using Pelmora.Desktop;
using Pelmora.Device;
using Vorn.Box;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.ShowsHelp || options.ShowsVersion)
        Console.WriteLine(options.ShowsHelp ? LaunchOptions.Help : $"{Application.ProductName} {Application.Version}");
    else
        Play(options);
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"pelmora: {refusal.Message}");
    return refusal.ExitCode;
}

static void Play(LaunchOptions options)
{
    // Whatever can be refused is checked before the first thing is written or shown.
    if (options.DebugBox != DebugBoxKind.None && !GameApp.IsDebugPackage)
    {
        throw new StartupException(
            $"--debug-box needs a debug package: build with -p:ApplicationId={GameApp.ApplicationId}.test");
    }

    if (options.SettingsFile is { } settingsFile)
        SettingsFile.Apply(settingsFile);
    NativeHeap.Tune();
    HeadStart.Warm();
    using var display = new Display();
    var windowSize = options.WindowSize ?? display.FittingWindowSize();
    LaunchFrame.Prepare(windowSize);
    // The claim creates the folder that HeadStart.Begin then takes as its root. A lock it obtains
    // is held past Loop.Shutdown, while a save may still be being written.
    using var dataFolder = DataFolder.Claim(options.DataPath ?? DataFolder.DefaultPath);
    HeadStart.Begin(dataFolder.Path);

    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
    using var window = new GameWindow(windowSize);
    if (LaunchFrame.Show(window))
        FirstFrame.Announce();

    Chance.Seed(Random.Shared.Next());
    SpareMemory.IsEager = true;
    GameApp.Install();
    Loop.Start(new ApplicationOptions(GameApp.ApplicationId, dataFolder.Path)
    {
        Locale = SystemLocale.Name,
        LaunchLink = options.LaunchLink,
        Offline = options.Offline,
        GraphicsApi = window.GraphicsApi,
    });
    CommandReader.StartOnStandardInput();
    if (options.DebugBox == DebugBoxKind.Current)
        DebugBox.Run();
    else if (options.DebugBox == DebugBoxKind.Legacy)
        DebugBox.RunLegacy();

    // One frame runs outside the main loop so that the startup profile ends with it.
    window.RunFrame();
    HeadStart.End();
    FirstFrame.Announce();
    using var speaker = Speaker.Open();
    window.RunUntilQuit();

    if (!Loop.Shutdown(patience: TimeSpan.FromSeconds(5)))
        EngineLog.Warning("Quit while a save was still being written.");
}

static void QuitInstead(PosixSignalContext signal)
{
    // Cancelling the default action keeps the process alive, so Play can leave its loop, wait for
    // saves and dispose what it holds.
    signal.Cancel = true;
    Application.Quit();
}
