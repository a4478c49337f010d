namespace Pelmora.Game.LevelPlay;

/// <summary>What all pieces of a board have in common.</summary>
internal static class BoardPieces
{
    /// <summary>Puts a piece at a board position, at the board's own scale, and takes its physics along.</summary>
    public static void PlaceOnBoard(this Node piece, Vector2 position, float scaleX = 1)
    {
        piece.LocalPosition = position;
        piece.Scale = new Vector2(scaleX, 1);
        piece.GetComponent<RigidBody>()?.TakePose();
        piece.GetComponent<Collider>()?.TakePose();
    }

    /// <summary>The piece that a collider belongs to, if it is of this kind.</summary>
    public static T? Piece<T>(this Collider? collider) where T : Component =>
        collider is null ? null : (collider.Body?.Node ?? collider.Node).GetComponent<T>();

    /// <summary>Removes an effect once it has played.</summary>
    public static void DestroyAfter(this Node effect, float seconds) =>
        Routine.Start(Handler.DoDelayForDuration(seconds, effect.Destroy));
}
