namespace Kestrow.Host;

/// <summary>A module and the condition under which it starts.</summary>
public sealed class LoadUnit(Module module, Func<bool> condition)
{
    public Module Module { get; } = module;

    public bool ShouldStarted => !Module.IsStarted() && condition();
}
