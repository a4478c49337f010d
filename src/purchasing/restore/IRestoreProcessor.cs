namespace Kestrow.Purchasing;

/// <summary>The store's answer to a restore, through which the game delivers what is missing.</summary>
public interface IRestoreProcessor
{
    IError Error { get; }

    IReadOnlyList<IRestoreTarget> Results { get; }

    /// <summary>Hands over each purchase not delivered before and awaits its report. Runs only once.</summary>
    Task ProcessAsync(Action<IRestoreTarget, IDealDispatcher> action);
}
