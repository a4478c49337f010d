/*
 * Handles a plate's departure in two steps: PlayFallAudio sounds once when it has left the wooden
 * area, and DestoryMetalObject removes it when its bounds no longer overlap the camera's view.
 * SetTriggerPos supplies the place and side for the destroy effect. Both tests look only at the
 * first collider's bounds.
 */
namespace Pelmora.Game.LevelPlay;

// Falling off the board and out of view.
public sealed partial class MetalShapeComponent
{
    private bool _playOutAudio;
    private Vector2? _triggleWallPos;
    private TriggerWallType _triggleWallType;

    /// <summary>
    /// Notes where the plate crossed an edge of the screen; its destroy effect plays at the last crossing.
    /// </summary>
    public void SetTriggerPos(Vector2 pos, TriggerWallType type) => (_triggleWallPos, _triggleWallType) = (pos, type);

    private void PlayFallAudio()
    {
        if (_playOutAudio || Node.Parent is not { } board)
            return;

        var wood = new Box(
            board.ToWorld(new Vector2(BoardMetrics.Left, BoardMetrics.Bottom)),
            board.ToWorld(new Vector2(BoardMetrics.Right, BoardMetrics.Top)));
        var plate = colliders[0].Bounds;
        // Three sample points stand for the whole plate: while either corner or the centre is
        // inside, it counts as still on the wood.
        if (wood.Contains(plate.Min) || wood.Contains(plate.Max) || wood.Contains(plate.Centre))
            return;

        _playOutAudio = true;
        AudioManager.Instance.OnFallFront1();
    }

    private void DestoryMetalObject()
    {
        if (!_isNormalBoard || GameManager.MainCamera is not { } camera)
            return;

        var screen = camera.View;
        if (screen.Overlaps(colliders[0].Bounds))
            return;

        // A plate that crossed no wall gets its effect at the middle of the view's lower edge.
        PlayDestroyEffect(_triggleWallPos ?? new Vector2(screen.Centre.X, screen.Min.Y));
        // Called before Destroy, so the receiver still gets a live plate.
        _action?.Invoke(this);
        Node.Destroy();
    }

    private void PlayDestroyEffect(Vector2 position)
    {
        // Without pools the vibration and the praise count are skipped too, not just the effect.
        if (GameManager.GameSceneActivity?.poolManager is not { } pools)
            return;

        float size = view.PlateSize.X * view.PlateSize.Y;
        var effect = size < Settings.dropBomb ? pools.RetrieveDestory01(_triggleWallType)
            : size < Settings.dropBombBig ? pools.RetrieveDestory02(_triggleWallType)
            : pools.RetrieveDestory03(_triggleWallType);
        effect.Position = position;
        effect.DestroyAfter(BoardEffects.PuffSeconds);

        VibratorHelper.Haptic(HapticMode.Medium);
        if (ExperimentModule.PraiseGroup == ExperimentGroup.B)
            PraiseManager.SetDestroyCount();
    }
}
