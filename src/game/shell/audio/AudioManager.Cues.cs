/*
 * Ties moments of the game to clip names, so that callers need to know neither the names nor the
 * way a sound is played. The button clicks share one source through LoadPlayOneShotEffect, while
 * the other cues go through LoadPlayEffect and get a source each. Both ways request the clip first
 * and check the player's sound switch only when it has arrived, so a switch turned off in between
 * still silences the cue.
 */
namespace Pelmora.Game.Shell;

// One named cue for each sound of the game.
public sealed partial class AudioManager
{
    public void OnMainButtonSound() => LoadPlayOneShotEffect("se_gnl_buttonclick1");

    public void OnOtherButtonSound() => LoadPlayOneShotEffect("se_gnl_buttonclick2");

    public void OnCloseButtonSound() => LoadPlayOneShotEffect("se_gnl_buttonclick3");

    public void OnGnlPopup() => LoadPlayEffect("se_gnl_popup");

    public void OnTaskOpen() => LoadPlayEffect("se_lel_start");

    public void OnTaskClose() => LoadPlayEffect("se_lel_end1");

    public void OnScrewInSound() => LoadPlayEffect("se_lel_screwin2");

    public void OnScrewOutSound() => LoadPlayEffect("se_lel_screwout1");

    public void OnScrewPropSound() => LoadPlayEffect("se_lel_screwdrive1");

    public void OnBombPropSound() => LoadPlayEffect("se_lel_bomb1");

    /// <summary>
    /// The default arguments make this an important effect that may overlap itself. Ten collisions
    /// in quick succession therefore take ten sources, and none is cut off to make room.
    /// </summary>
    public void OnMetalCollisionSound() => LoadPlayEffect("se_lel_platecollision3");

    public void OnMetalFrictionSound() => LoadPlayEffect("se_lel_platefriction2");

    public void OnScrewCollisionSound() => LoadPlayEffect("se_lel_screwcollision");

    public void OnVictorySound() => LoadPlayEffect("se_lel_celebrate3");

    public void OnCoinCollectSound() => LoadPlayEffect("se_lel_coinget1");

    public void OnRewardSound() => LoadPlayEffect("se_lel_rewardget2");

    public void OnStarChooseSound() => LoadPlayEffect("se_rate_starchoose1");

    public void OnFallFront1() => LoadPlayEffect("se_lel_platefallfront1");

    public void OnFailureCountDown() => LoadPlayEffect("se_lel_countdown3");

    /// <param name="name">"good", "great", "amazing1", "incredible" or "unbelievable".</param>
    public void OnPraiseSound(string name) => LoadPlayEffect("se_lel_" + name);

    /// <summary>
    /// ClipPrefix goes in front of the name, so this cue requests "sound_se_game_failed-2".
    /// </summary>
    public void OnGameFailed() => LoadPlayEffect("se_game_failed-2");

    public void OnGameUndo() => LoadPlayEffect("se_game_undo-2");

    public void OnPaySuccess() => LoadPlayEffect("se_pay_success");

    public void OnPassPaidClick() => LoadPlayEffect("se_pass_paidclick");

    public void OnPassProggrow() => LoadPlayEffect("se_pass_proggrow");

    public void OnPassRewardGet() => LoadPlayEffect("se_pass_rewardget");

    public void OnPassRoll() => LoadPlayEffect("se_pass_roll");

    public void OnPassVictory() => LoadPlayEffect("se_pass_victory");
}
