using System.Collections;

namespace Kestrow.Host;

/// <summary>A module whose work is a frame routine.</summary>
public abstract class CoroutineModule : Module
{
    protected abstract IEnumerator LoadWithCoroutine();

    protected override void OnLoading() => ReportOutcomeOf(async () => await LoadWithCoroutine()).Forget();
}
