namespace Kestrow.Config;

/// <summary>Whom a distribution moves.</summary>
public enum DistributeObject
{
    All = 0,
    NewUser = 1,
    OldUser = 2,
    NewInstallUser = 3,
    UpgradeUser = 4,
}

/// <summary>The server's document that moves users of local experiments into chosen groups.</summary>
public sealed class DistributionConfig
{
    public Config?[] configs = [];

    /// <summary>The move for one experiment.</summary>
    public sealed class Config
    {
        public string experimentName = "";
        public bool enable;
        public ExperimentGroup distributeGroup;
        public DistributeObject distributeObject;
    }
}
