using Kestrow.Config;
using Kestrow.Host;
using Pelmora.DevTools;
using Vorn.Box;

namespace Pelmora.Headless;

// Opening the developer tools, and typing into them.
public sealed partial class GameDriver
{
    public const string SampleExperiment = "sample";

    /// <summary>For <see cref="GameSetup.Install"/>: an experiment of three groups that always draws A.</summary>
    public static void AddSampleExperiment() => Loop.On(
        LoadPhase.AfterAssembliesLoaded,
        () => SettingStore.ResolveSettings2<ExperimentSettings>().LocalExperiments =
            [new LocalExpConfig { id = 7, experimentName = SampleExperiment, weights = [1, 0, 0] }]);

    /// <summary>Starts the debug box, opens it by its floating button and waits for its tabs.</summary>
    public GameDriver OpenDebugBox()
    {
        DebugBox.Run();
        var overlay = DebugBoxToolKit.Debugger!;
        Tap(overlay.Shrink);
        RunUntil(() => overlay.SelectedPanel is not null && overlay.Expand.Element<Button>("Close").IsInteractable);
        return this;
    }

    /// <inheritdoc cref="OpenDebugBox"/>
    public GameDriver OpenLegacyDebugBox()
    {
        DebugBox.RunLegacy();
        var box = ObsoleteDebugBox.Get()!;
        RunUntil(() => box.FindWindow<DebugWindow>()!.State == InitializeState.Completed);
        Tap(box.Node.FindAll<Button>().Single());
        Step();
        return this;
    }

    /// <summary>Taps a text field and replaces its text, key by key.</summary>
    public void Type(TextField field, string text)
    {
        Tap(field);
        Keyboard.ReportKey(Key.End);
        foreach (char _ in field.Text)
            Keyboard.ReportKey(Key.Backspace);
        Keyboard.ReportText(text);
        Step(2);
    }
}
