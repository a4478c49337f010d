namespace Kestrow.Config;

/// <summary>Declares a built-in experiment; all else about it is in the document that the server delivers.</summary>
public sealed class BuiltInRemoteExpConfig : BasicExperimentConfig
{
    public string RemoteKey => experimentName;
}
