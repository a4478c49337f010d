/*
 * Works out which sign-in day is due, grants its rewards and stores the claim. OnLoad turns the
 * stored count and WeekSignManager.IsClaimedToday into _signCount and _signIndex, on which the
 * tiles, the buttons and a later claim depend. A plain tap goes straight to ClaimAsync, while the
 * video path first locks the buttons through _running and gets there only if the ad reports a
 * reward. A finished claim and the close button both end in InternalClose.
 */
namespace Pelmora.Game.Meta;

/// <summary>The seven-day sign-in: one claim a day, which a player who never paid can double with a video.</summary>
public sealed class UIWeeklyBonusLogic : LogicBase
{
    internal Node dayMap = null!;
    internal RewardFlyOut skillLayout = null!;
    internal Node moreLayout = null!;
    internal Node onlyGetLayout = null!;
    internal SlabButton getButton = null!;
    internal SlabButton getMoreButton = null!;
    internal Button onlyGetButton = null!;
    internal Button closeButton = null!;
    internal Button goldButton = null!;
    internal AdWaitDial rewardProgress = null!;

    // Dashboards filter on this spelling.
    private const string AdPlacement = "DailyBouns";
    private const int AdWaitSeconds = 6;

    private WeeklyBonusItem[] _days = [];
    private Action<bool>? _completeAction;
    private bool _running;
    private int _signIndex;
    private int _signCount;

    public override void OnLoad(LogicData data)
    {
        _completeAction = data.actionBool;
        Bind(getButton, OnGet);
        Bind(onlyGetButton, OnGet);
        Bind(getMoreButton, OnGetMore);
        Bind(closeButton, OnClosed);
        Bind(goldButton, OnOpenShop);

        bool isClaimed = WeekSignManager.IsClaimedToday;
        _days = [.. dayMap.FindAll<WeeklyBonusItem>()];
        _signCount = Math.Max(0, Preferences.GetInt(PlayerPrefsKey.DailyReceiveAwardCount));
        // A full week starts over only when a new day is open to claim. After the seventh claim
        // the count stays at 7, so the tiles keep their check marks for the rest of that day.
        if (!isClaimed && _signCount >= _days.Length)
            RecordClaims(count: 0, lastDay: 0);

        // With 3 claims stored, an unclaimed day gives index 3, the fourth tile. If today is
        // already claimed it gives 2, a tile marked complete below, so no tile is shown as
        // current.
        _signIndex = isClaimed ? _signCount - 1 : _signCount;
        Analytics.OnDailyBonusPv(_signCount);

        foreach (var (index, day) in _days.Index())
        {
            day.InitTitle(index + 1);
            if (index < _signCount)
                day.GetComplete();
            else if (index == _signIndex)
                day.SetCurrentDate();
        }

        onlyGetLayout.Active = !isClaimed && PurchaseManager.Instance.IsPurchaseUser;
        moreLayout.Active = !isClaimed && !PurchaseManager.Instance.IsPurchaseUser;
    }

    private static void OnOpenShop()
    {
        AudioManager.Instance.OnCloseButtonSound();
        WindowUIManager.Instance.OpenWindowToRoot(
            WindowUIConfig.UIShoppingDialog, new ShopLogicData { ProductId = GoodsIds.FirstCoins, From = "add_coin" });
    }

    /// <summary>
    /// Taps are dropped while _running is set, so neither closing nor a plain claim can cut into
    /// the wait for a video.
    /// </summary>
    private void Bind(Button button, Action handler) => button.Clicked += () =>
    {
        if (!_running)
            handler();
    };

    private void OnGet()
    {
        Analytics.OnDailyBonusGetClick(_signIndex + 1);
        Feedback.Tap();
        ClaimAsync(multiplier: 1, "dailybonus").Forget();
    }

    private void OnGetMore()
    {
        Feedback.Tap();
        // The lock comes before the ad request, so that even an answer arriving at once finds it
        // set and clears it in OnAdEnded.
        SetWaitingForAd(true);
        ShowAdProgress(0);
        Analytics.OnDailyBonusDoubleGetClick(_signIndex + 1);
        KestrowAdManager.RewardProgress(
            AdPlacement, AdWaitSeconds, ShowAdProgress, OnAdEnded, GameManager.Role.CurrentLevel + 1);
    }

    private void ShowAdProgress(float progress) => rewardProgress.Show(progress, AdWaitSeconds);

    private void OnAdEnded(bool isRewarded)
    {
        // Unlocks whatever the outcome, so a player whose video earned nothing can try again or
        // take the single reward.
        SetWaitingForAd(false);
        if (isRewarded)
            ClaimAsync(multiplier: 2, "dailybonus_2x").Forget();
    }

    private void SetWaitingForAd(bool isWaiting)
    {
        _running = isWaiting;
        rewardProgress.SetObjectActive(isWaiting);
        getButton.IsAvailable = !isWaiting;
        getMoreButton.Interactable = !isWaiting;
    }

    private async Task ClaimAsync(int multiplier, string source)
    {
        var tile = _days[_signIndex];
        var rewards = WeekSignManager.GetReward(_signIndex)
            .Select(reward => new TaskRewards(reward.type, reward.count * multiplier))
            .ToList();

        // Stored ahead of the flight, so quitting during the animation does not reopen the day.
        // The rewards were picked by _signIndex, which stays put: index 3 doubled grants 600 Gold
        // and 2 Screw.
        RecordClaims(_signCount + 1, GameTime.GetNowDeltaDays());
        foreach (var reward in rewards)
            Rewards.Grant(reward.type, reward.count, source);

        // The home screen's badge goes out when the reward is seen to be on its way, not at the tap.
        await skillLayout.PlayAsync(
            [.. rewards.Select((reward, slot) => (reward, tile.GetPropPos(slot)))],
            launched: () => EventBus.Instance.PostEvent(Events.ID_WEEKLY_BONUS_TIP));
        InternalClose(how: 1);
    }

    private void RecordClaims(int count, int lastDay)
    {
        _signCount = count;
        Preferences.SetInt(PlayerPrefsKey.DailyReceiveAwardCount, count);
        Preferences.SetInt(PlayerPrefsKey.DailyReceiveAwardDay, lastDay);
    }

    private void OnClosed()
    {
        Feedback.Close();
        InternalClose(how: 0);
    }

    private void InternalClose(int how)
    {
        // The callback receives true after a mere close as well; only the analytics value tells
        // them apart, 1 for a claim and 0 for the close button.
        EngineLog.Raise(_completeAction, true);
        Analytics.OnDailyBonusDone(_signCount, how);
        CloseWindow();
    }
}
