using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>How the player answered a permission request.</summary>
public enum PermissionResult
{
    Granted = 0,
    Denied = 1,
    DeniedWithNeverRemind = 2,
}

/// <summary>Takes the phone's answer to a permission request, on any thread, and makes it awaitable.</summary>
public sealed class RequestPermissionCallback : IRequestPermissionCallback
{
    public CallbackOperation<PermissionResult> Awaitable { get; } = new();

    public void OnGranted() => Awaitable.NotifyCompleted(PermissionResult.Granted);

    public void OnDenied(bool neverRemind) =>
        Awaitable.NotifyCompleted(neverRemind ? PermissionResult.DeniedWithNeverRemind : PermissionResult.Denied);
}
