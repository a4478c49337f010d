/*
 * SetDestroyCount extends or restarts the combo by the time since its last call, then may call
 * ShowPraise. That turns the count into a step, which picks the sound and the object shown. Static
 * fields keep the combo until Reset.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>Counts plates that fall in quick succession and praises the combo.</summary>
public static class PraiseManager
{
    private const int ShortestCombo = 2;
    private const long QuietMilliseconds = 1000;
    private const float ShownSeconds = 1;

    private static readonly string[] Words = ["good", "great", "amazing1", "incredible", "unbelievable"];

    private static int _comboCount;
    private static long _beforeComboTime;
    private static long _comboTime;
    private static bool _showPraise;

    public static void SetDestroyCount()
    {
        long now = GameTime.GetTimestamps();
        float timeout = MetalEffectManager.GetEffectConfig().comboTimeout * 1000;
        // With a comboTimeout of 1.5, a gap of 1499 ms extends the combo and 1500 ms restarts it
        // at 1.
        _comboCount = _beforeComboTime == 0 || timeout > now - _beforeComboTime ? _comboCount + 1 : 1;
        _beforeComboTime = now;
        if (_showPraise && now - _comboTime < QuietMilliseconds)
            return;

        if (_comboCount >= ShortestCombo)
            ShowPraise();
        _comboTime = now;
    }

    public static void ShowPraise()
    {
        _showPraise = true;
        if (GameManager.GameSceneActivity?.poolManager.combObjects is not { Length: > 0 } praises)
            return;

        int fallsForAStep = MetalEffectManager.GetEffectConfig().comboUpgradeCount;
        // With 2 falls a step, counts 2 and 3 give step 0, 4 and 5 give step 1.
        int step = fallsForAStep == 0 ? 0 : (_comboCount - ShortestCombo) / fallsForAStep;
        step = Math.Clamp(step, 0, praises.Length - 1);
        AudioManager.Instance.OnPraiseSound(Words[Math.Min(step, Words.Length - 1)]);
        praises[step].Active = true;
        Handler.Delay(ShownSeconds, () => praises[step].Active = false);
    }

    public static void Reset()
    {
        // The fall times can stay: from a count of 0, the next fall gives 1 on either branch.
        _comboCount = 0;
        _showPraise = false;
    }
}
