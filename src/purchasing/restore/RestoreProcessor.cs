/*
 * Hands the undelivered purchases of one restore to the game one at a time. Each waits for the
 * game's report on the one before it, and that report is passed on together with its transaction.
 */
namespace Kestrow.Purchasing;

/// <summary>The answer to a restore; <paramref name="reported"/> hears how each delivery went.</summary>
internal sealed class RestoreProcessor(
    IError error, IReadOnlyList<IRestoreTarget> results, Action<ITransaction, IError> reported) : IRestoreProcessor
{
    private bool _hasRun;

    public IError Error => error;

    public IReadOnlyList<IRestoreTarget> Results => results;

    public async Task ProcessAsync(Action<IRestoreTarget, IDealDispatcher> action)
    {
        if (_hasRun)
        {
            return;
        }

        // Set before the first await, so that a second call made while a delivery is still pending
        // returns at once instead of delivering again.
        _hasRun = true;
        foreach (var target in results.Where(target => !target.AlreadyDispatched))
        {
            var report = new TaskCompletionSource<IError>();
            action(target, new DealDispatcher(report.SetResult));
            reported(target.Transaction, await report.Task);
        }
    }
}

/// <inheritdoc cref="IRestoreTarget"/>
internal sealed record RestoreTarget(IProduct Product, ITransaction Transaction, bool AlreadyDispatched)
    : IRestoreTarget;
