namespace Pelmora.Game.LevelPlay;

// The pieces on the board: building them, keeping their lists and clearing them away.
public sealed partial class GameSceneActivity
{
    private const float LockOpeningSeconds = 0.3f;

    public List<HoleComponent> holeList { get; } = [];

    public List<ScrewComponent> screwList { get; } = [];

    /// <summary>The plates that have not left the screen yet; the board is won when there is none.</summary>
    public List<MetalShapeComponent> metalList { get; } = [];

    /// <summary>The lock of each key that is still on the board.</summary>
    public Dictionary<KeyComponent, LockComponent> matchLockList { get; } = [];

    /// <summary>The locked screw of each key that is still on the board.</summary>
    public Dictionary<KeyComponent, ScrewComponent> matchScrewList { get; } = [];

    /// <summary>Hangs every plate anew on the screws that now stand in its holes.</summary>
    public void RestScrewHingeJoint() => metalList.ForEach(plate => plate.DetachScrew(screwList));

    /// <summary>Hides, or shows again, the loose plates and the idle screws: all that the bomb cannot act on.</summary>
    public void SetMetalAndScrewVision(bool show)
    {
        metalList.ForEach(plate => plate.ShowMetalForNoScrew(show));
        foreach (var screw in screwList.Where(screw => show || screw.GetScrewLockMetal() is null))
            screw.ShowScrewForNoMetal(show);
    }

    /// <summary>Opens the lock that a key has reached.</summary>
    public async Task DestroyKeyAndLock(KeyComponent key)
    {
        VibratorHelper.Haptic(HapticMode.Light);
        if (!matchLockList.Remove(key, out var padlock))
            return;

        padlock.KeyCollisionLock();
        if (matchScrewList.Remove(key, out var screw))
            screw.SetUnlock();
        _objectPool.RecycleKeyObject(key);

        await Wait.Seconds(LockOpeningSeconds);
        _objectPool.RecycleLockObject(padlock);
    }

    /// <summary>For the developer tools: takes everything off the board, so that the next step finds it won.</summary>
    public void OneClickVictory()
    {
        if (metalList.Count == 0)
            return;

        ClearSelection();
        Return(metalList, _objectPool.RecycleMetalShapeComponent);
        Return(holeList, _objectPool.RecycleHoleObject);
        Return(screwList, _objectPool.RecycleScrewObject);
    }

    private static void Return<T>(List<T> pieces, Action<T> recycle)
    {
        pieces.ForEach(recycle);
        pieces.Clear();
    }

    private void BuildBoard(HoleInfo[] holes, ScrewInfo[] screws, MetalInfo[] plates, int boardIndex)
    {
        foreach (var info in holes)
        {
            var hole = _objectPool.RetrieveHoleObject(boardLayout);
            hole.OnInitialized(info);
            hole.InitID(holeList.Count + 1);
            hole.HoleSprite(boardIndex);
            holeList.Add(hole);
        }

        foreach (var info in screws)
            BuildScrew(info, isNewBoard: true);
        PlateCatalogue.Prepare(plates.Select(plate => plate.type));
        foreach (var info in plates)
            BuildPlate(info, id: metalList.Count + 1);
    }

    private void BuildScrew(ScrewInfo info, bool isNewBoard)
    {
        var screw = _objectPool.RetrieveScrewObject(boardLayout);
        screwList.Add(screw);

        // A copy: unlocking changes the record, and the level store keeps the original for the next attempt.
        screw.OnInitialized(new ScrewInfo { Pos = info.Pos, lockType = info.lockType, keyPos = info.keyPos });
        screw.AddJoint(boardLayout.GetComponent<RigidBody>()!);
        if (!screw.HasLock())
            return;

        var padlock = _objectPool.RetrieveLockObject(boardLayout);
        padlock.OnInitialized(info.Pos.ToVector2(), info.lockType, isNewBoard);
        var key = _objectPool.RetrieveKeyObject(boardLayout);
        key.OnInitialized(info.Pos.ToVector2(), info.keyPos.ToVector2(), info.lockType);
        matchLockList.Add(key, padlock);
        matchScrewList.Add(key, screw);
    }

    private MetalShapeComponent BuildPlate(MetalInfo info, int id)
    {
        var plate = _objectPool.RetrieveMetalShapeComponent(info.type)
            ?? throw new InvalidDataException($"Plate {id} of the level has no type.");
        boardLayout.Add(plate.Node);
        plate.OnInitialized(info, DestroyMetalCallback, normalBoard: true);
        plate.InitID(id);
        plate.InitJoint(screwList, isFirst: true);
        metalList.Add(plate);
        return plate;
    }

    private KeyComponent? KeyOf(ScrewComponent screw) =>
        matchScrewList.FirstOrDefault(match => match.Value == screw).Key;

    private void DestroyMetalCallback(MetalShapeComponent plate) => metalList.Remove(plate);

    private void RemoveScrew(ScrewComponent screw)
    {
        if (screw == _screwComponent)
            ClearSelection();
        _objectPool.RecycleScrewObject(screw);
        screwList.Remove(screw);
    }

    private void ClearBoard()
    {
        CleanScrewMetal();
        Return(holeList, _objectPool.RecycleHoleObject);
        ClearSnapshot();

        // A board plays the same way whatever was played before it.
        Physics.Restart();
    }

    /// <summary>
    /// Gives back what the board that left and the load of this one leave behind: the garbage, and the pages of the
    /// images that went back to the heap, which would keep them.
    /// </summary>
    /// <param name="inSight">
    /// Whether the board was rebuilt in the player's sight, as on a retry, rather than behind the loading curtain. A
    /// full collection would add its pause to a frame that the player sees.
    /// </param>
    private void GiveBackSpareMemory(bool inSight)
    {
        if (inSight)
            NativeHeap.ReturnFreePages();
        else
            SpareMemory.GiveBack();
        if (SpareMemory.IsEager)
            ReturnBakingPages().Forget();
    }

    /// <summary>
    /// Hands back the several megabytes of pages that baking the new board's images took and freed, which the heap
    /// would hold for the whole board, once the board has been drawn: behind the curtain, when the curtain has lifted.
    /// </summary>
    private async Task ReturnBakingPages()
    {
        await Wait.Until(() => !WindowUIManager.Instance.IsShow(WindowUIConfig.UILoadingDialog), Node.Lifetime);
        await Wait.NextFrame(Node.Lifetime);
        NativeHeap.ReturnFreePages();
    }

    /// <summary>
    /// Takes everything but the holes off the board, and ends whatever was on its way to one of the pieces.
    /// </summary>
    private void CleanScrewMetal()
    {
        ClearSelection();
        EndPropFlights();
        Return(metalList, _objectPool.RecycleMetalShapeComponent);
        Return(screwList, _objectPool.RecycleScrewObject);
        foreach (var (key, padlock) in matchLockList)
        {
            _objectPool.RecycleKeyObject(key);
            _objectPool.RecycleLockObject(padlock);
        }

        matchLockList.Clear();
        matchScrewList.Clear();
    }
}
