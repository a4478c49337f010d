namespace Kestrow.Host;

/// <summary>A module whose work is a task.</summary>
public abstract class TaskModule : Module
{
    protected abstract Task LoadLogic();

    protected override void OnLoading() => ReportOutcomeOf(LoadLogic).Forget();
}
