namespace Pelmora.Game.LevelPlay;

/// <summary>The drawing order of the level scene, from back to front; dialogs come after all of it.</summary>
public static class LevelOrder
{
    public const int Board = 0;
    public const int Key = 45;
    public const int Screw = 49;
    public const int RaisedScrew = 50;
    public const int Effects = 60;
    public const int Hud = 100;
    public const int PropFlights = 150;
    public const int Hand = 160;
    public const int Banners = 200;

    private const int OrdersInAPlateLayer = 3;

    public static int Plate(int layer) => OrdersInAPlateLayer * layer + 2;
}
