using System.Reflection;

namespace Pelmora.Game.Shell;

/// <summary>Finds every method of the game that is marked as the maker of an asset or a dialog.</summary>
public static class GameAssets
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The asset names of all dialogs that have a layout.</summary>
    public static IEnumerable<string> DialogNames =>
        Makers.Select(maker => maker.Asset).OfType<DialogAttribute>().Select(dialog => dialog.Name).Order();

    private static IEnumerable<(AssetAttribute Asset, MethodInfo Method)> Makers =>
        from type in typeof(GameAssets).Assembly.GetTypes()
        from method in type.GetMethods(Statics)
        from asset in method.GetCustomAttributes<AssetAttribute>()
        select (asset, method);

    public static void Register()
    {
        Assets.RegisterSource(AudioManager.ClipPrefix, AudioClip.Find);
        Assets.RegisterSource(ResourceLoad.TexturePrefix, Picture.FindSvg);
        Assets.RegisterSource(ResourceLoad.AtlasPrefix, key => Picture.FindSvg(key.TrimEnd(']').Replace('[', '/')));
        foreach (var (asset, method) in Makers)
            Assets.Register(asset.Key, () => asset.Make(method));
    }
}
