using Kestrow.Analytics;

namespace Pelmora.Game.Meta;

/// <summary>A recorder that level play can use for a detailed trace of how a board is taken apart.</summary>
public static class BehavioralAnalytics
{
    private const float LockRadius = 32;
    private const float TouchRadius = 38;
    private const int MostColliders = 10;
    private const int LongestEndState = 100;

    /// <summary>Plate ids in the order of destruction.</summary>
    private static readonly List<int> metalDestroy = [];

    /// <summary>For each covered empty hole, the plates that cover it.</summary>
    private static readonly OrderedDictionary<int, List<int>> metalHoles = [];

    private static ICondition? Analysis => field ??= Analytics.CreateSender();

    private static RoleManager Role => GameManager.Role;

    /// <summary>Reports the plates that lie on a moved screw or, failing those, the ones that touch it.</summary>
    public static void RecordsScrewStep(Vector2 position, float scaleX, int mask)
    {
        var locked = PlatesAround(position, scaleX * LockRadius, mask);
        var plates = locked.Count > 0 ? locked : PlatesAround(position, scaleX * TouchRadius, mask);
        var relation = locked.Count > 0 ? "lock" : plates.Count > 0 ? "touch" : "nothing";
        Analysis?.SendEvent(
            "screw_step",
            ("level_id", Role.CurrentLevel + 1),
            ("level_restart_count", Role.RestartCount),
            ("step_count", LevelTempData.ScrewStepCount),
            (relation, IdList(plates)));
    }

    public static void RecordsMetalDestroy(int num)
    {
        Analysis?.SendEvent(
            "metal_destroy",
            ("level_id", Role.CurrentLevel + 1),
            ("step_count", LevelTempData.ScrewStepCount),
            ("level_restart_count", Role.RestartCount),
            ("number", num));
        metalDestroy.Add(num);
    }

    /// <exception cref="ArgumentException">The hole has been recorded already.</exception>
    public static void RecordsOver(int key, List<int> value) => metalHoles.Add(key, value);

    /// <summary>Reports the use of a screwdriver; the event has no place for the plates at its target.</summary>
    public static void RecordScrewInfluenceMetal(Vector2 position) => Analytics.OnToolUseScrew();

    public static void ResetData()
    {
        metalDestroy.Clear();
        metalHoles.Clear();
    }

    /// <summary>Reports what has been recorded, if anything; it stays recorded.</summary>
    /// <param name="emptyHoles">The number of empty holes.</param>
    /// <param name="diff">False when the restart count already includes the load that is beginning.</param>
    /// <param name="from">The reason for that load.</param>
    public static void SendBehavioralData(int emptyHoles, bool diff, string from)
    {
        if (metalDestroy.Count == 0 && metalHoles.Count == 0)
        {
            return;
        }

        var won = metalHoles.Count == 0 && from is Constants.VictoryStart or Constants.NextStart;
        var endState = $"{{{string.Concat(metalHoles.Select(hole => $"{hole.Key}{IdList(hole.Value)}"))}}}";
        Analysis?.SendEvent(
            "level_behavior",
            ("level_id", Role.CurrentLevel),
            ("step_count", LevelTempData.ScrewStepCount),
            ("level_restart_count", diff ? Role.RestartCount : Role.RestartCount - 1),
            ("metal_destroy", IdList(metalDestroy)),
            ("next_start", from),
            ("level_res", won ? "win" : emptyHoles == metalHoles.Count ? "fail" : "interrupt"),
            ("end_state", endState),
            ("outof", endState.Length > LongestEndState ? 1 : 0));
    }

    private static string IdList(IEnumerable<int> ids) => $"[{string.Join(',', ids)}]";

    /// <summary>The ids of the plates within a circle, the topmost first.</summary>
    private static List<int> PlatesAround(Vector2 centre, float radius, int mask)
    {
        var colliders = new Collider[MostColliders];
        return
        [
            .. colliders.Take(Physics.OverlapCircle(centre, radius, mask, colliders))
                .Select(collider => collider.Node.FindInParents<MetalShapeComponent>())
                .OfType<MetalShapeComponent>()
                .Distinct()
                .OrderByDescending(plate => plate.GetInfo().layer)
                .Select(plate => plate.GetID()),
        ];
    }
}
