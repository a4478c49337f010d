using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>The start-up step that lets the phone catch up on what Android 13 requires.</summary>
[RegistryType(LoadPhase.BeforeSceneLoad)]
public sealed class Target33CompatModule
{
    public void OnInitialized() => Target33CompatHandler.StartChecked();
}

/// <summary>The bridge to the phone's compatibility plug-in.</summary>
public static class Target33CompatHandler
{
    public static void StartChecked() => Phone.Compatibility.StartCompat();
}
