/*
 * Forwards haptic calls to the services that Init registers. Until Init has run the list is empty,
 * so requests and capability queries give false and Cancel does nothing.
 */
namespace Kestrow.Host;

/// <summary>The vibration package: it passes every request on to the platform's vibration services.</summary>
[PackageInjector(CallbackOrder = 10)]
public sealed class VibrationModule : PackageModule, IVibration
{
    private readonly List<IVibration> _services = [];

    public override string Id => "VibrationModule";

    public override ILogger? Logger => null;

    public bool Haptic(Vibrator.HapticMode mode) => PlayOnAll(service => service.Haptic(mode));

    public bool VibrateCustomLevel(int level) => PlayOnAll(service => service.VibrateCustomLevel(level));

    public bool HasVibrator() => _services.Any(service => service.HasVibrator());

    public bool HasAmplitudeControl() => _services.Any(service => service.HasAmplitudeControl());

    public void Cancel() => _services.ForEach(service => service.Cancel());

    protected override void Init()
    {
        _services.Add(new AndroidService());
        SetStatus(Status.Initialized);
    }

    /// <summary>
    /// Calls each service even after one has played, because the non-short-circuit | evaluates both
    /// sides; false then true gives true.
    /// </summary>
    private bool PlayOnAll(Func<IVibration, bool> play) =>
        _services.Aggregate(false, (played, service) => play(service) | played);
}
