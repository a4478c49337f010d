namespace Pelmora.Game.Shell;

/// <summary>The scenes after the splash; a scene's asset key is its name and the scene extension.</summary>
public enum Scenes
{
    /// <summary>The home screen.</summary>
    Main = 0,

    /// <summary>The level.</summary>
    Game = 1,
}
