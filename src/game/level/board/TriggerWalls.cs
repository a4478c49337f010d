/*
 * Builds a thin trigger collider along one screen edge and, when a plate enters it, reports the
 * crossing to that plate through SetTriggerPos. The subclasses supply only the side and the size.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>A line along an edge of the screen that tells each plate where it crossed.</summary>
public abstract class TriggerWallComponent(TriggerWallType side, float width, float height) : Component
{
    protected override void Awake()
    {
        var wall = new Collider(ConvexShape.Rectangle(width, height)) { IsTrigger = true, Layer = BoardLayers.Sensor };
        wall.Entered += visitor =>
        {
            // The point reported is the one on the wall nearest the plate's node, not the place of
            // first contact. Visitors that are not plates are ignored.
            if (visitor.Piece<MetalShapeComponent>() is { } plate)
                plate.SetTriggerPos(wall.ClosestPoint(plate.Node.Position), side);
        };
        Node.Add(wall);
    }
}

/// <inheritdoc/>
public sealed class LeftTriggerWallComponent() : TriggerWallComponent(TriggerWallType.LEFT, 1, Screen.Height);

/// <inheritdoc/>
public sealed class RightTriggerWallComponent() : TriggerWallComponent(TriggerWallType.RIGHT, 1, Screen.Height);

/// <inheritdoc/>
public sealed class BottomTriggerWallComponent() : TriggerWallComponent(TriggerWallType.BOTTOM, Screen.Width, 1);
