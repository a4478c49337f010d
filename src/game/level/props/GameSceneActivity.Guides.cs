/*
 * Walks a pointing hand through the tutorials and asks for a rating at one fixed stage.
 * ShouldGuide starts the board hand at stage 0 through LevelGuide; GuideMoveNext sends it on and
 * GuideEnd removes it. At other stages the prop bar decides, and PropGuide puts a second hand on a
 * prop's button. MovePropGuideNext takes that hand to a target, GuideReset brings it back and
 * PropGuideEnd marks the lesson done. Both hands share _guideEnd, which each start clears and each
 * move sets, so a hand moves once per start.
 */
using Kestrow.Analytics;

namespace Pelmora.Game.LevelPlay;

// The hand that teaches the first move, the screwdriver and the bomb, and the one request for a rating.
public sealed partial class GameSceneActivity
{
    public const int FirstGuideStage = 0;
    /// <summary>
    /// The prop bar's lessons read this and BombGuideStage too, so the gift, the hand and the
    /// completion flag all move with the number.
    /// </summary>
    public const int ScrewGuideStage = 4;
    public const int BombGuideStage = 6;

    private const int EarlyRatingStage = 6;
    private const int LateRatingStage = 10;

    /// <summary>The screwdriver guide starts its search at the third screw of the record.</summary>
    private const int FirstGuideScrew = 2;

    private Node? _guide;
    private Node? _propGuide;

    /// <summary>Whether the current hand has made its move.</summary>
    private bool _guideEnd;

    private Vector2 _localPos2;
    private Vector2 _propButtonPos;
    private PropsSelect _guideType;
    private MetalShapeComponent? guideShapeComponent;

    private static Node MakeHand(Node parent) => ResourceLoad.Instance.InstantiateSync(GuideHand.AssetName, parent);

    /// <summary>
    /// Takes the field by ref to null it, because the other methods tell from null that there is no
    /// hand to move.
    /// </summary>
    private static void Release(ref Node? hand)
    {
        ResourceLoad.Instance.RemoveGameObject(hand);
        hand = null;
    }

    private void ShouldGuide(int level)
    {
        if (level == FirstGuideStage)
            LevelGuide();
        else
            _bottomPropLayout.ShouldStartGuide(level);
    }

    private void LevelGuide()
    {
        if (screwList.Count == 0 || _level?.holeList is not { Length: > 0 } holes)
            return;

        Release(ref _guide);
        Analytics.OnTutorialStart("play_core");
        _guideEnd = false;
        // The hand starts on the first hole and later moves to the last. With a single hole both
        // places are the same.
        _localPos2 = holes[^1].Pos.ToVector2();
        // This hand hangs on the board and uses local positions, while the prop hand hangs on the
        // scene node and uses world positions.
        _guide = MakeHand(boardLayout);
        _guide.LocalPosition = holes[0].Pos.ToVector2();
    }

    private void GuideMoveNext()
    {
        if (_guide is null || _guideEnd)
            return;

        _guide.LocalPosition = _localPos2;
        _guideEnd = true;
    }

    private void GuideEnd()
    {
        if (Role.CurrentLevel == FirstGuideStage && _guideEnd)
            Release(ref _guide);
    }

    /// <param name="pos">The world position of the prop's button.</param>
    private void PropGuide(Vector2 pos, PropsSelect type)
    {
        // The bar can ask twice for one lesson, so the earlier hand goes first or it would be left
        // behind without a reference.
        Release(ref _propGuide);
        Analytics.OnTutorialStart(type == PropsSelect.Screwdirve ? "tool_screwdriver" : "tool_bomb");
        _guideEnd = false;
        _guideType = type;
        _propGuide = MakeHand(Node);
        _propGuide.Position = _propButtonPos = pos;
    }

    private void MovePropGuideNext(PropsSelect type)
    {
        if (_propGuide is null || _guideEnd)
            return;

        // Set before the search, so a tap on the armed prop's button cannot start a second move.
        // If no target is found the hand is removed.
        _guideEnd = true;
        guideShapeComponent = type == PropsSelect.Screwdirve ? null : GetNextMetal(0);
        var screw = type == PropsSelect.Screwdirve ? GetNextScrew(FirstGuideScrew) : null;
        if (screw is not null)
            _propGuide.Position = boardLayout.ToWorld(screw.Pos.ToVector2());
        else if (guideShapeComponent is not null)
            CheckBombGuide();
        else
            Release(ref _propGuide);
    }

    /// <summary>
    /// The first screw record from an index on, wrapping round, whose place still has a screw on a plate.
    /// </summary>
    private ScrewInfo? GetNextScrew(int index)
    {
        var records = _level?.screwList ?? [];
        // Skip and Take rotate the list: with five records and index 2 the order is 2, 3, 4, 0, 1.
        // With two or fewer, Skip yields nothing and the search runs from 0.
        return records.Skip(index).Concat(records.Take(index)).FirstOrDefault(record =>
        {
            var position = boardLayout.ToWorld(record.Pos.ToVector2());
            return Physics.OverlapPoint(position, BoardLayers.ScrewMask) is not null
                && Physics.OverlapCircle(position, Settings.screwRadius * _scale, GetMetalMask()) is not null;
        });
    }

    /// <summary>The first plate from an index on that hangs on a screw.</summary>
    private MetalShapeComponent? GetNextMetal(int index)
    {
        int found = metalList.FindIndex(index, static plate => plate.GetScrewCount() > 0);
        return found < 0 ? null : metalList[found];
    }

    /// <summary>
    /// Copies the plate's position at the moment of the call, so a plate that moves afterwards
    /// needs another call. Once the plate is gone the hand stays where it was.
    /// </summary>
    private void CheckBombGuide()
    {
        if (guideShapeComponent.IsAlive())
            _propGuide?.Position = guideShapeComponent.Node.Position;
    }

    private void ChangeBombGuideActive(bool active)
    {
        if (!GameManager.CompleteBombGuide)
            _propGuide?.Active = active;
    }

    /// <summary>The prop was put back, so the hand returns to its button.</summary>
    private void GuideReset()
    {
        if (_propGuide is null || Role.CurrentLevel is not (ScrewGuideStage or BombGuideStage))
            return;

        _guideEnd = false;
        // A plate kept here would let CheckBombGuide pull the hand off the button again. For the
        // screwdriver the field was already nulled by the move.
        if (_guideType != PropsSelect.Screwdirve)
            guideShapeComponent = null;
        _propGuide.Position = _propButtonPos;
    }

    /// <summary>
    /// The lesson counts as done only when the prop is used at its own stage. The flag is set even
    /// if the hand has not moved, but the hand is removed only after its move.
    /// </summary>
    private void PropGuideEnd(PropsSelect propsSelect)
    {
        if (propsSelect == PropsSelect.Screwdirve && Role.CurrentLevel == ScrewGuideStage)
            GameManager.CompleteScrewGuide = true;
        else if (propsSelect == PropsSelect.Bomb && Role.CurrentLevel == BombGuideStage)
            GameManager.CompleteBombGuide = true;
        else
            return;

        if (_guideEnd)
            Release(ref _propGuide);
    }

    private void ResetGuide()
    {
        Release(ref _guide);
        Release(ref _propGuide);
    }

    private void ShouldRateUs(int level)
    {
        var group = ExperimentModule.RateRewardGroup;
        // Groups C and D are asked at stage 6, the others at 10; B and D see the reward dialog
        // first. So D gets the dialog at 6 and B at 10. The match is exact: a later stage does not
        // ask.
        int askingStage = group is ExperimentGroup.C or ExperimentGroup.D ? EarlyRatingStage : LateRatingStage;
        if (GameManager.RateUs || level != askingStage)
            return;

        jsTimer.StopCountDown();
        GameManager.RateUs = true;
        if (group is not (ExperimentGroup.B or ExperimentGroup.D))
        {
            ShouldRateUsDialog();
            return;
        }

        WindowUIManager.Instance.OpenWindowToRoot(
            WindowUIConfig.UIRateRewardDialog, new LogicData { action = ShouldRateUsDialog });
    }

    private void ShouldRateUsDialog()
    {
        ApplicationExtension.InAppReview();
        // Ends the stop made in ShouldRateUs, so both the direct path and the dialog's action must
        // come through here.
        ContinueCountDown();
    }
}
