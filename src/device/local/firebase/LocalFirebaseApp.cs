namespace Pelmora.Device;

/// <summary>The local services depend on nothing, so they are available unless a test says otherwise.</summary>
public sealed class LocalFirebaseApp : IFirebaseApp
{
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(Status);

    public Task FixDependenciesAsync()
    {
        Status = DependencyStatus.Available;
        return Task.CompletedTask;
    }
}
