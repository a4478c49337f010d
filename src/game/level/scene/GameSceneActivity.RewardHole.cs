namespace Pelmora.Game.LevelPlay;

// The plugged hole that the player can open for coins or an advertisement.
public sealed partial class GameSceneActivity
{
    /// <returns>Whether the hole is an uncovered, empty reward hole, and so its dialog was opened.</returns>
    private bool ClickADHole(Collider collider)
    {
        if (collider.Piece<HoleComponent>() is not { hasAd: true } hole)
            return false;

        // A screw can get in through the hole of a plate that covers it, and must be able to get out again.
        var center = collider.Bounds.Centre;
        bool isCovered = Physics.OverlapCircle(center, CoverRadius * _scale, GetMetalMask()) is not null;
        if (isCovered || Physics.OverlapPoint(center, BoardLayers.ScrewMask) is not null)
            return false;

        HoldPlay();
        WindowUIManager.Instance.OpenWindowToRoot(
            HelpOfferLogic.IsFreeOfferUsedUp ? WindowUIConfig.UIAddHoleNoFreeDialog : WindowUIConfig.UIAddHoleDialog,
            new LogicData { actionBool = OnAnswer });
        AudioManager.Instance.OnMainButtonSound();
        return true;

        void OnAnswer(bool isOpened)
        {
            if (isOpened && hole.IsAlive())
                OpenRewardHole(hole);
            ResumePlay();
        }
    }

    private void OpenRewardHole(HoleComponent hole)
    {
        LevelTempData.RewardHoleUse = 1;
        hole.HideAD();
        _searchedRevision = null;
        screwMoving = _screwUp;
        MoveScrewPosition(hole.GetInfo().Pos.ToVector2());

        ReportCountdownEnd(CountdownEnd.Freed);
        ClearStuckState();
        timeOutText.Active = false;
    }
}
