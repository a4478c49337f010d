namespace Kestrow.Config;

/// <summary>The three kinds of experiment.</summary>
public enum ExperimentMode
{
    /// <summary>Grouped on the device, by weights.</summary>
    Local = 0,

    /// <summary>The group follows values of the remote configuration.</summary>
    FirebaseRemote = 1,

    /// <summary>Grouped on the device, by a document that the remote configuration delivers.</summary>
    SelfBuiltRemote = 2,
}

/// <summary>The kinds' labels in the developer panels.</summary>
public static class ExperimentModeExtensions
{
    public static string Description(this ExperimentMode mode) => mode switch
    {
        ExperimentMode.Local => "本地",
        ExperimentMode.FirebaseRemote => "Firebase远程",
        ExperimentMode.SelfBuiltRemote => "自建远程",
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };
}
