namespace Kestrow.Mediation;

/// <summary>An object that the plug-in calls back, known to it by the name of a Java interface.</summary>
internal abstract class OptimizedAndroidJavaProxy(string javaInterface) : IDisposable
{
    /// <summary>None once it has been released.</summary>
    public string? JavaInterface { get; private set; } = javaInterface;

    public void Dispose() => JavaInterface = null;
}
