namespace Pelmora.Game.Meta;

// What moves when the screen opens: the season's first roll past all rewards, and the catch-up on new keys.
public sealed partial class UIElitePassLogic
{
    /// <summary>Runs from the line drawn across the list to the line withdrawn.</summary>
    internal const string LineClip = "LineTwoAni_Copy";

    /// <summary>On the line that marks how far the player has come.</summary>
    internal ClipPlayer lineAnimation = null!;

    private const Ease scrollEase = Ease.InOutCubic;
    private const Ease targetRollEase = Ease.Linear;
    private const float targetRollTotalMaxTime = 3;
    private const float StartDelay = 0.3f;
    private const float RollSeconds = 1.8f;
    private const float LineSeconds = 1;
    private const float ScrollToBankSeconds = 0.5f;

    private Tween? _lockedAnimation;

    private float Bottom => scrollRect.ScrollRange;

    private bool IsLineDrawn => lineAnimation.ClipTime == 0;

    private void ElitePassAni()
    {
        bool isFirstOpening = Preferences.GetInt(PlayerPrefsKey.SeasonFirstOpenAni) == 1;
        bool hasSeenItAll = IsTrackComplete && !HasMoved;
        bool hasSeenNothing = (_syncStartLevel, _syncStartKeyNumber) == (1, 0);
        lineAnimation.Node.Active = !hasSeenItAll;
        PutLineOn(_syncStartLevel);
        lineAnimation.Play(LineClip, speed: isFirstOpening ? 1 : -1);
        lineAnimation.Sample(isFirstOpening ? lineAnimation.Current!.Length : 0);

        if (!isFirstOpening)
        {
            scrollRect.ScrollPosition =
                hasSeenNothing ? 0 : hasSeenItAll ? Bottom : ScrollItemPosition(_syncStartLevel);
            SyncElitePassProgress();
            return;
        }

        scrollRect.ScrollPosition = Bottom;
        Preferences.SetInt(PlayerPrefsKey.SeasonFirstOpenAni, 0);
        if (Preferences.GetInt(PlayerPrefsKey.SeasonInstructionGuide) != 0)
        {
            DoSeasonGuideAni();
            return;
        }

        Preferences.SetInt(PlayerPrefsKey.SeasonInstructionGuide, 1);
        WindowUIManager.Instance.OpenWindowToRoot(
            WindowUIConfig.UIElitePassInstructionDialog, new LogicData { action = DoSeasonGuideAni });
    }

    private void DoSeasonGuideAni()
    {
        var roll = ScrollTo(0, RollSeconds).Eased(scrollEase).Delayed(StartDelay);
        PlayLocked(roll).OnStart(AudioManager.Instance.OnPassRoll).OnComplete(() =>
        {
            SyncElitePassProgress();
            if (!HasMoved)
                InterceptLineExpandTween();
        });
    }

    private void SyncElitePassProgress()
    {
        ElitePassManager.SyncRewardProgress();
        var catchUp = new Sequence().AppendInterval(StartDelay);
        if (_syncStartLevel != _currentPassLevel || (HasMoved && IsTrackComplete))
            catchUp.AppendCallback(WithdrawLine).AppendInterval(LineSeconds);

        if (HasMoved)
            ScrollProgressTween(catchUp);

        PlayLocked(catchUp).OnComplete(() =>
        {
            ElitePassManager.UpdateElitePassRewardItem();
            InitProgress(isCurrent: true);
        });
    }

    /// <summary>Fills the bars from the row last seen to the current one, while the list follows them.</summary>
    private void ScrollProgressTween(Sequence catchUp)
    {
        int rowsMoved = _currentPassLevel - _syncStartLevel;
        float share = targetRollTotalMaxTime / Math.Max(1, rowsMoved);
        float start = catchUp.Duration;
        for (int step = 0; step <= rowsMoved; step++)
        {
            var row = rows[_syncStartLevel + step];
            float from = step == 0 ? row.Share(_syncStartKeyNumber) : 0;
            float to = step == rowsMoved ? row.Share(_collectKeyNumber) : 1;

            // A row that has no key yet has nothing to show, and the player is not kept waiting for it.
            if (to > from)
                catchUp.Insert(start + step * share, row.ItemUpdateProgressAni(from, to, isFull: to >= 1, share));
        }

        if (rowsMoved > 0)
        {
            float target = IsTrackComplete ? Bottom : ScrollItemPosition(_currentPassLevel);
            catchUp.Insert(start, ScrollTo(target, targetRollTotalMaxTime).OnComplete(InterceptLineExpandTween));
        }
        else if (IsTrackComplete)
        {
            catchUp.Append(ScrollTo(Bottom, ScrollToBankSeconds));
        }
        else
        {
            // The season's first roll has left the line withdrawn.
            catchUp.Insert(start, Tween.After(0, InterceptLineExpandTween));
        }
    }

    /// <summary>The scroll position that brings a row to the middle of the list.</summary>
    private float ScrollItemPosition(int level) => Math.Clamp(
        topObject.Size.Y + (level + 0.5f) * ElitePassScrollListItem.RowHeight - scrollRect.Size.Y / 2, 0, Bottom);

    private Tween ScrollTo(float target, float seconds) => new Tween(seconds, () =>
    {
        float from = scrollRect.ScrollPosition;
        return progress => scrollRect.ScrollPosition = float.Lerp(from, target, progress);
    }).Eased(targetRollEase);

    /// <summary>The screen also goes deaf by itself, because its own arrival lifts the shared lock.</summary>
    private Tween PlayLocked(Tween animation)
    {
        var screen = (Widget)Node;
        screen.Interactable = false;
        popups.Hide();
        return _lockedAnimation = animation.For(this).OnStart(WindowUIManager.Instance.Lock).OnComplete(() =>
        {
            screen.Interactable = true;
            WindowUIManager.Instance.UnLock();
        });
    }

    private void WithdrawLine()
    {
        if (IsLineDrawn)
            lineAnimation.Play(LineClip);
    }

    private void InterceptLineExpandTween()
    {
        if (IsTrackComplete || IsLineDrawn)
            return;

        PutLineOn(_currentPassLevel);
        lineAnimation.Play(LineClip, speed: -1);
    }

    private void PutLineOn(int level) =>
        lineAnimation.Node.Position = rows[level].ToWorld(new Vector2(0, ElitePassScrollListItem.RowHeight / 2));
}
