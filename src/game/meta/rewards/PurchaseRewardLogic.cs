namespace Pelmora.Game.Meta;

/// <summary>
/// Celebrates a purchase. What it shows was credited at delivery, so closing or quitting loses nothing.
/// </summary>
public abstract class PurchaseRewardLogic : LogicBase
{
    public Button closeButton = null!;
    public Button tapButton = null!;

    private Action<bool>? _action;
    private bool _isClosed;

    public override void OnLoad(LogicData data)
    {
        AudioManager.Instance.OnPaySuccess();
        closeButton.Clicked += OnClosed;
        tapButton.Clicked += OnClosed;
        if (data is not RewardData reward)
        {
            return;
        }

        _action = reward.OnClose;
        InitReward([.. reward.TaskRewards?.Values() ?? []]);
        if (!string.IsNullOrEmpty(reward.ProductID))
        {
            Analytics.OnPaySuccessPv(reward.ProductID, reward.IsStore);
        }
    }

    protected virtual void InitReward(IReadOnlyList<TaskRewards> rewards)
    {
    }

    private void OnClosed()
    {
        if (_isClosed)
        {
            return;
        }

        _isClosed = true;
        AudioManager.Instance.OnOtherButtonSound();
        EngineLog.Raise(_action, true);
        CloseWindow();
    }
}

/// <summary>Confirms that the advertisements are gone for good.</summary>
public sealed class UIAdsRewardLogic : PurchaseRewardLogic;
