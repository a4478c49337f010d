/*
 * Small parts for the engine tests: components that expose the engine's calls to a test, and
 * helpers that place content on a canvas. The canvas is kept across scenes.
 */
namespace Pelmora.Tests.EngineTests;

/// <summary>A component that writes down every call it gets.</summary>
internal sealed class Recorder(List<string> calls, string name = "") : Component
{
    public Action? Updating { get; set; }

    protected override void Awake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update()
    {
        Note("update");
        // Runs after the note, so anything the action adds to the list follows "update".
        Updating?.Invoke();
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add(name + call);
}

/// <summary>A component that runs an action in every physics step.</summary>
internal sealed class Stepper(Action step) : Component
{
    protected override void FixedUpdate() => step();
}

internal static class EngineRig
{
    /// <summary>
    /// Turns layout units into the world units that taps and drags expect.
    /// </summary>
    public static Vector2 World(float x, float y) => new Vector2(x, y) / Screen.UnitsPerWorldUnit;

    public static Canvas Show(params ReadOnlySpan<Node> content) => new Canvas(0).With(content).KeepAcrossScenes();
}
