namespace Kestrow.Config;

/// <summary>The experiment package; once its start-up has ended, every group is settled.</summary>
public interface IGroupExperiment : IAwaitInit, IStatus, IAPI;
