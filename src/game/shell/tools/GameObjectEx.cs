namespace Pelmora.Game.Shell;

/// <summary>Shows and hides nodes that may be missing or destroyed.</summary>
public static class GameObjectEx
{
    public static void SetObjectActive(this Node? obj, bool state)
    {
        if (obj.IsAlive() && obj.Active != state)
            obj.Active = state;
    }

    public static void SetComponentActive<T>(this T? component, bool state) where T : Component
    {
        if (component.IsAlive())
            component.Node.SetObjectActive(state);
    }
}
