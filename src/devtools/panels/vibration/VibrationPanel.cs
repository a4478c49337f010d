namespace Veltrane.Kit.Vibrate;

/// <summary>Tries out the vibrator. Its form starts afresh at every selection.</summary>
[DebugInjector]
public sealed class VibrationPanel : IUIDebugPanel
{
    public string Title => "振动调试";

    public int Priority => 0;

    public int Height => 600;

    public void OnCreateView(Widget parent) => new AndroidDebugPanel().DrawGUI(parent);
}
