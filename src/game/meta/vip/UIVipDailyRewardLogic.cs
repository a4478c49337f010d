namespace Pelmora.Game.Meta;

/// <summary>Hands out a VIP's props of the day; either button claims them, and they fly to the Play button.</summary>
public sealed class UIVipDailyRewardLogic : LogicBase
{
    private const float Beat = 0.2f;

    public readonly GoodsLabels labels = new();

    /// <summary>The prop pictures that fly away.</summary>
    public readonly List<Node> aniObjects = [];

    public Button rewardGet = null!;
    public Button closedButton = null!;
    public Widget bg = null!;
    public Widget root = null!;
    public Widget title01 = null!;

    /// <summary>The title as it is set in Japanese and Chinese.</summary>
    public Widget title02 = null!;

    /// <summary>Holds the pictures during their flight, when the rest of the dialog is gone.</summary>
    public Node skillParent = null!;

    private readonly Node<TaskRewards> _rewards = VipDailyRewardManager.GetVipRewardEveryDay();
    private Action<bool>? _action;
    private int _issueTimes;
    private int _totalDays;
    private bool _isClaimed;

    public override void OnLoad(LogicData data)
    {
        _action = data.actionBool;
        rewardGet.Clicked += OnRewardGet;
        closedButton.Clicked += OnRewardGet;
        _issueTimes = Preferences.GetInt(PlayerPrefsKey.VIPIssueRewardTimes) + 1;
        _totalDays = Preferences.GetInt(PlayerPrefsKey.SpPayVipDays);
        Analytics.OnVipRewardPv(_issueTimes, _totalDays - _issueTimes);
        InitReward(_rewards);
        ChangeUIByLanguage();
        Node.Add(new LanguageWatcher(ChangeUIByLanguage));
    }

    /// <summary>Closes without a claim. No button leads here, so that a VIP cannot lose a day by a stray tap.</summary>
    public void OnClosedButton()
    {
        Feedback.Close();
        OnClosed();
    }

    private static void UpdateReward(Node<TaskRewards> rewards) =>
        Rewards.Grant(rewards, "vipreward", screwdriverName: "tool_screw");

    private void InitReward(Node<TaskRewards> rewards)
    {
        foreach (var reward in rewards.Values())
        {
            labels.ShowProp(reward.type, reward.count);
        }
    }

    private void ChangeUIByLanguage()
    {
        var language = GlobalState.Instance.LocaleLanguage;
        title02.Active = language is LocalLanguage.Japanese or LocalLanguage.ChineseTraditional;
        title01.Active = !title02.Active;
    }

    private void OnRewardGet()
    {
        if (_isClaimed)
        {
            return;
        }

        _isClaimed = true;
        Feedback.Tap();

        // Everything is booked now: the flight is only a picture, and the player may quit under it.
        UpdateReward(_rewards);
        Preferences.SetInt(PlayerPrefsKey.ReceiveAwardDay, GameTime.GetNowDeltaDays());
        Preferences.SetInt(PlayerPrefsKey.VIPIssueRewardTimes, _issueTimes);
        NotificationUtil.RegisterNotifications();

        FlyAndCloseAsync().Forget();
    }

    private async Task FlyAndCloseAsync()
    {
        foreach (var picture in aniObjects)
        {
            picture.SetParent(skillParent, keepWorldPlacement: true);
        }

        root.Active = false;
        _ = bg.FadeTo(0, Beat);
        if (aniObjects.Count > 0)
        {
            var target = EventBus.Instance.PostCall<Vector3>(Events.ID_MAIN_BUTTON_POS).AsVector2();
            await Task.WhenAll(aniObjects.Select((picture, turn) => RewardFlyOut.FlyPropAsync(picture, turn, target)));
            await Wait.RealSeconds(Beat);
        }

        OnClosed();
    }

    private void OnClosed()
    {
        EngineLog.Raise(_action, true);
        Analytics.OnVipRewardGet(_issueTimes, _totalDays - _issueTimes);
        CloseWindow();
    }
}
