/*
 * Counts a level's time up from zero towards a limit and shows the difference. Rewind sets a new
 * limit and clears the count, StartCountDown stores the action and books the time, and the
 * CountDown routine spends one second per tick until the limit is reached. StopCountDown keeps the
 * count, so ContinueCountDown resumes from it. The ID_JS_SUBTRACTION event spends 30 seconds at
 * once from the same counter.
 */
using System.Collections;

namespace Pelmora.Game.Shell;

/// <summary>The countdown of a level, in whole seconds of game time.</summary>
/// <param name="timer">The label that shows the time left.</param>
public sealed class JsTimer(Label timer) : Component
{
    private const int BaseSeconds = 180;
    private const int VipSeconds = 240;
    private const int PaidPassBonusSeconds = 60;
    private const int ReviveSeconds = 60;
    private const int SkippedSeconds = 30;
    private const int WarningSeconds = 5;

    private static readonly SKColor WarningColor = SKColor.Parse("#F86161");

    private Action? _action;
    private int _maxCount;
    private int _currentCount;
    private Routine? _startCoroutine;

    /// <summary>
    /// The two bonuses add up: 180 or 240 seconds, plus 60 with the upgraded pass, so at most 300.
    /// </summary>
    public int GetSumTime() => (PurchaseManager.Instance.HaveVipSubscribed ? VipSeconds : BaseSeconds)
        + (ElitePassManager.hasUpgradeElitePass ? PaidPassBonusSeconds : 0);

    public int GetRemainingTime() => _maxCount - _currentCount;

    /// <param name="action">Runs once, when the time is up.</param>
    public void StartCountDown(Action? action)
    {
        timer.Tint = SKColors.White;
        _action = action;
        // Books the whole limit at each start, so 180 seconds and a revive make 240;
        // ContinueCountDown adds nothing.
        LevelTempData.TotalTime += _maxCount;
        ContinueCountDown();
    }

    public void StopCountDown()
    {
        _startCoroutine?.Stop();
        _startCoroutine = null;
    }

    public void ContinueCountDown()
    {
        // Without this a second routine would tick beside the first and spend the time twice as
        // fast.
        StopCountDown();
        _startCoroutine = StartRoutine(CountDown());
    }

    public void Reset() => Rewind(GetSumTime());

    /// <summary>Starts the extra minute of a revive.</summary>
    public void GetExtraTimeContinue(Action? action)
    {
        // Must come first, because StartCountDown books the limit that is set here.
        Rewind(ReviveSeconds);
        StartCountDown(action);
    }

    protected override void Awake()
    {
        EventBus.Instance.Register(Events.ID_JS_SUBTRACTION, UpdateTime);
        Reset();
    }

    protected override void OnDestroy() => EventBus.Instance.Unregister(Events.ID_JS_SUBTRACTION);

    private void UpdateTime() => Spend(SkippedSeconds);

    /// <summary>
    /// Capped at the limit: with 20 seconds left, a skip of 30 leaves 0, not -10.
    /// </summary>
    private void Spend(int seconds) => _currentCount = Math.Min(_currentCount + seconds, _maxCount);

    private void Rewind(int seconds)
    {
        StopCountDown();
        _currentCount = 0;
        _maxCount = seconds;
        timer.Tint = SKColors.White;
        ShowRemaining();
    }

    private IEnumerator CountDown()
    {
        while (_currentCount < _maxCount)
        {
            yield return new WaitForSeconds(1);
            Spend(1);
            if (GetRemainingTime() == WarningSeconds)
                timer.Tint = WarningColor;
            if (GetRemainingTime() <= WarningSeconds)
                AudioManager.Instance.OnFailureCountDown();
            ShowRemaining();
        }

        // Forgotten first: the action may start the next countdown.
        _startCoroutine = null;
        _action?.Invoke();
    }

    private void ShowRemaining()
    {
        // 125 seconds split into 2 and 5, shown as 02:05.
        var (minutes, seconds) = Math.DivRem(GetRemainingTime(), (int)TimeSpan.SecondsPerMinute);
        timer.Text = $"{minutes:00}:{seconds:00}";
    }
}
