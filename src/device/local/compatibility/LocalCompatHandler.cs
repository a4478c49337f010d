namespace Pelmora.Device;

/// <summary>A desktop has no permission to ask for, so the step only leaves a record that it ran.</summary>
public sealed class LocalCompatHandler : ICompatHandler
{
    public int TimesStarted { get; private set; }

    public void StartCompat() => TimesStarted++;
}
