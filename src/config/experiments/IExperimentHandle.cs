namespace Kestrow.Config;

/// <summary>Stands for a start-up whose experiments have all been opened.</summary>
public interface IExperimentHandle;

/// <summary>The handle of one start-up.</summary>
internal sealed record ExperimentHandleImpl(InitialConfiguration Configuration, IDistributeService DistributeService)
    : IExperimentHandle;
