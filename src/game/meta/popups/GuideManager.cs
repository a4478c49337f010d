namespace Pelmora.Game.Meta;

/// <summary>Shows the popups that are due on the home screen, one after another by priority.</summary>
public sealed class GuideManager
{
    private readonly List<IGuideAction> GuideList = [];

    private GuideManager() { }

    public static GuideManager Instance { get; } = new();

    public void RegisterGuideAction(IGuideAction action)
    {
        if (!GuideList.Contains(action))
            GuideList.Add(action);
    }

    /// <param name="callback">Gets false when nothing more is due, or the result of a popup that ends the run.</param>
    public void TriggerGuide(Action<bool>? callback = null) =>
        GuideSequence(new Stack<IGuideAction>(GuideList.Order(GuideComparer.Instance)), callback);

    private static void GuideSequence(Stack<IGuideAction> waiting, Action<bool>? callback)
    {
        while (waiting.TryPop(out var action))
        {
            if (!action.ShouldGuide())
                continue;

            action.StartGuide(success =>
            {
                if (success)
                    action.OnGuideCompleted();

                if (action.Recursion())
                    GuideSequence(waiting, callback);
                else
                    callback?.Invoke(success);
            });
            return;
        }

        callback?.Invoke(false);
    }
}

/// <summary>Orders popups by rising priority.</summary>
public sealed class GuideComparer : IComparer<IGuideAction>
{
    private GuideComparer() { }

    public static GuideComparer Instance { get; } = new();

    public int Compare(IGuideAction? x, IGuideAction? y) => (x?.Priority() ?? 0).CompareTo(y?.Priority() ?? 0);
}
