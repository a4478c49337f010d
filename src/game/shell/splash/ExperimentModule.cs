using Kestrow.Host;

namespace Pelmora.Game.Splash;

/// <summary>The loading step that waits for the experiments, and the groups that the game is built to play.</summary>
public sealed class ExperimentModule : TaskModule
{
    public static ExperimentGroup ADShowExperiment { get; internal set; } = ExperimentGroup.B;

    public static ExperimentGroup AdcdExperiment { get; internal set; } = ExperimentGroup.A;

    /// <summary>Group B may play without a connection.</summary>
    public static ExperimentGroup OffLinExperiment { get; internal set; } = ExperimentGroup.A;

    /// <summary>Group B is praised for combos.</summary>
    public static ExperimentGroup PraiseGroup { get; internal set; } = ExperimentGroup.A;

    public static ExperimentGroup NewLevelIAPExperiment { get; internal set; } = ExperimentGroup.B;

    public static ExperimentGroup RateRewardGroup { get; internal set; } = ExperimentGroup.C;

    public override string Name => "ExperimentModule";

    public override int Total => 20;

    protected override async Task LoadLogic()
    {
        await GameContext.Resolve<IGroupExperiment>()!.InitTask;
        KestrowAdManager.ConfigAdCD(AdcdExperiment);
        PostProgress(Total);
    }
}
