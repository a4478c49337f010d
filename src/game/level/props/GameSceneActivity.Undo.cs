/*
 * Keeps one snapshot of the board and rebuilds from it when the player takes a step back.
 * RecordBeforMoveData must run before a step changes anything, and it replaces the earlier
 * snapshot. ClickRollBack clears the board, builds the recorded screws and then the plates, and
 * empties the snapshot, so undo reaches back a single step.
 */
namespace Pelmora.Game.LevelPlay;

// Undo, which rebuilds the screws and plates as they were before the last step, and reset.
public sealed partial class GameSceneActivity
{
    private readonly List<ScrewInfo> _beforeScrewInfos = [];
    private readonly List<RecordMetalInfo> _beforeMetalInfos = [];
    /// <summary>
    /// Holds the plates' IDs, which their records lack. Entry n belongs to entry n of
    /// _beforeMetalInfos, so the two are filled and cleared together.
    /// </summary>
    private readonly List<int> _metalID = [];

    public void ClickRollBack()
    {
        // Returns before the stock is touched, so a snapshot without screws or without plates
        // costs nothing.
        if (_beforeMetalInfos.Count == 0 || _beforeScrewInfos.Count == 0)
            return;

        ClearStuckState();
        LevelTempData.MarkToolUse();
        LevelTempData.ToolCountUndo++;
        Role.UndoCount--;
        Analytics.OnToolUseUndo();

        // The icon is flying to a target that is about to be cleaned away. Its prop is not spent,
        // and the stopped timer runs on.
        if (doBombOrScrewFx)
            AbandonFlight();
        CleanScrewMetal();
        foreach (var screw in _beforeScrewInfos)
            BuildScrew(screw, isNewBoard: false);
        foreach (var (plate, id) in _beforeMetalInfos.Zip(_metalID))
            RebuildPlate(plate, id);

        ClearSnapshot();
        OfferUndo(false);
    }

    public void ClickReset()
    {
        ReportCountdownEnd(CountdownEnd.Reset);
        Restart(Constants.ToolRetry);
        PlayTaskAnimation(RetryBanner, guide: true, complete: false);
    }

    /// <summary>
    /// The event says whether undo is disabled, hence the negation: OfferUndo(true) posts false.
    /// </summary>
    private static void OfferUndo(bool isOffered) =>
        EventBus.Instance.PostEvent(Events.ID_UPDATE_UNDO_IMAGE, !isOffered);

    /// <summary>
    /// The rotation is brought into -180 to 180 degrees, so 350 is stored as -10 and 730 as 10.
    /// </summary>
    private static RecordMetalInfo Record(MetalShapeComponent plate) => new()
    {
        Pos = new Vector3Serialization(plate.Node.LocalPosition),
        Rotation = new Vector3Serialization(new Vector3(0, 0, MathF.IEEERemainder(plate.Node.Rotation, 360))),
        Type = plate.GetInfo().type,
        ScaleX = plate.GetInfo().scaleX,
        Layer = plate.GetInfo().layer,
        HoleRuleIndex = plate.GetInfo().holeRuleIndex,
        HoleList = plate.GetInfo().holeList,
        RigidbodyType = plate.RigidbodyIsDynamic(),
        Force = plate.GetForce(),
    };

    /// <summary>
    /// A key in flight counts as arrived: put back where it lay, it would have no plate left to knock it loose.
    /// </summary>
    private ScrewInfo Record(ScrewComponent screw) => new()
    {
        Pos = new Vector3Serialization(screw.Node.LocalPosition),
        lockType = KeyOf(screw) is { doAni: true } ? LockState.None : screw.GetInfo().lockType,
        keyPos = screw.GetInfo().keyPos,
    };

    private void RecordBeforMoveData()
    {
        ClearSnapshot();
        _beforeScrewInfos.AddRange(screwList.Select(Record));
        _beforeMetalInfos.AddRange(metalList.Select(Record));
        _metalID.AddRange(metalList.Select(plate => plate.GetID()));
    }

    private void RebuildPlate(RecordMetalInfo record, int id)
    {
        var info = new MetalInfo
        {
            Pos = record.Pos,
            rotation = record.Rotation,
            type = record.Type,
            scaleX = record.ScaleX,
            layer = record.Layer,
            holeRuleIndex = record.HoleRuleIndex,
            holeList = record.HoleList,
        };
        var plate = BuildPlate(info, id);
        // Body type and push have no place in MetalInfo, so they are restored once the plate
        // exists.
        plate.ResetRigidbodyState(record.RigidbodyType);
        plate.SetRollbackForce(record.Force);
    }

    private void ClearSnapshot()
    {
        _beforeScrewInfos.Clear();
        _beforeMetalInfos.Clear();
        _metalID.Clear();
    }
}
