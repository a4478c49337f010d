namespace Pelmora.Device;

/// <summary>Asks for whatever Android 13 and later require of an application at start-up.</summary>
public interface ICompatHandler
{
    void StartCompat();
}

/// <summary>Takes the player's answer to a permission request, on any thread.</summary>
public interface IRequestPermissionCallback
{
    void OnGranted();

    void OnDenied(bool neverRemind);
}
