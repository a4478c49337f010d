/*
 * Adds the won level's key to the season pass and animates the bar from the old state to the new.
 * UpdatePassProgress takes a snapshot, saves the key, plays the flight and the fill from the
 * snapshot, and only then reads the saved state again.
 */
namespace Pelmora.Game.LevelPlay;

// The level's key for the season pass. It is saved first; the bar then shows it arriving.
public sealed partial class UIVictoryLogic
{
    private const float FillSeconds = 0.5f;
    private const float BankRevealSeconds = 0.5f;

    internal SeasonKeyBar openELitePass = null!;

    private static int BankNeed => ElitePassManager.GetConnectionTaskInfo().collectKeyNum;

    private static KeyProgress RowProgress => new(
        ElitePassManager.CurrentPassLevel,
        ElitePassManager.CurrentLevelKeyNumber,
        ElitePassManager.GetCurrentElitePassInfo().unlockCollectKeyNum,
        IsBank: false);

    /// <summary>
    /// With all tasks done the need stands in for the key count, so the bar shows full, such as
    /// 20/20.
    /// </summary>
    private static KeyProgress BankProgress => new(
        ElitePassManager.ConnectionTaskLevel,
        ElitePassManager.CompleteAllPassTask() ? BankNeed : ElitePassManager.ConnectionKeyNumber,
        BankNeed,
        IsBank: true);

    private void UpdateRewardCount() => openELitePass.ShowUnclaimed(ElitePassManager.UnclaimRewardCount());

    private async Task UpdatePassProgress()
    {
        var bar = openELitePass;
        // Has to be read before the key is added, or the animation would start one key too far on.
        var before = ElitePassManager.OpenConnectionMission() ? BankProgress : RowProgress;
        bool wasFinished = before.IsBank && ElitePassManager.CompleteAllPassTask();
        UpdateRewardCount();
        ElitePassManager.GameVictoryAddCollectKey();

        // The end of the dialog's show animation lifts this lock too.
        WindowUIManager.Instance.Lock();
        bar.Show(before);
        if (wasFinished)
        {
            // Written after Show, which would put the count back in its place.
            bar.passProgressText.Text = Locale.TexFinished();
            return;
        }

        bar.FlyKeyIn();
        await Wait.Seconds(SeasonKeyBar.KeyFlightSeconds, Node.Lifetime);
        await GenerateProgressTween(before);
        WindowUIManager.Instance.UnLock();

        // From 4 of 5 the new key fills the bar, as 4 + 1 = 5. A full bank task cheers too, but
        // only a full row gets the shower and its sound.
        bool isFull = before.Keys + 1 == before.Need;
        bool completesRow = isFull && !before.IsBank;
        bar.keyAni.Enabled = isFull;
        (completesRow ? bar.fillFx : bar.litteFx).Active = true;
        if (completesRow)
            AudioManager.Instance.OnPassProggrow();

        // Chosen by the old state, so a last row that has just opened the bank still shows as a
        // row until DoScaleTween turns it.
        bar.Show(before.IsBank ? BankProgress : RowProgress);
        UpdateRewardCount();
        if (completesRow && ElitePassManager.OpenConnectionMission())
            await DoScaleTween();
    }

    /// <summary>
    /// Keeps the snapshot's need, since the saved progress may already be on the next row.
    /// </summary>
    private Tween GenerateProgressTween(KeyProgress from) =>
        Tween.Value(from.Keys, from.Keys + 1, FillSeconds, keys => openELitePass.ShowKeys(keys, from.Need))
            .Eased(Ease.Linear)
            .For(this);

    /// <summary>Lets the player see the last row full before the bar turns to the bank.</summary>
    private async Task DoScaleTween()
    {
        await Wait.Seconds(BankRevealSeconds, Node.Lifetime);
        openELitePass.Show(BankProgress);
    }
}
