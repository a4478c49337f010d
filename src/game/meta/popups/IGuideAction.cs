namespace Pelmora.Game.Meta;

/// <summary>One popup of the home screen: when it is due, how it opens, and whether others may follow it.</summary>
public interface IGuideAction
{
    /// <summary>Whether the popup is due now. Asking may use up one of its turns, so each run asks once.</summary>
    bool ShouldGuide();

    /// <summary>Opens the popup. An action that drops <paramref name="completeGuide"/> ends the run.</summary>
    void StartGuide(Action<bool> completeGuide);

    /// <summary>Whether the run goes on after this popup has completed.</summary>
    bool Recursion();

    /// <summary>Higher comes first.</summary>
    int Priority();

    /// <summary>Called when the popup completes with success.</summary>
    void OnGuideCompleted();
}
