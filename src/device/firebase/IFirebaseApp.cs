namespace Pelmora.Device;

/// <summary>Whether the phone has what Firebase needs.</summary>
public enum DependencyStatus
{
    Available = 0,
    Unavailable = 1,
}

/// <summary>The part of Firebase that all its services share.</summary>
public interface IFirebaseApp
{
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Asks the phone to install or update what is missing.</summary>
    Task FixDependenciesAsync();
}
