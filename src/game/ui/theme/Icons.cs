/*
 * Gives each shared icon a property that asks for its SVG picture by name. Nothing is stored here:
 * every read goes through the one private helper and calls Picture.Svg again, so any reuse of a
 * loaded picture is up to that method. The names are plain strings, so the compiler does not
 * notice when one no longer matches its drawing.
 */
namespace Pelmora.Game.UI;

/// <summary>
/// The pictures that many screens share. Each is drawn in a square of 128 units and scales to any size.
/// </summary>
public static class Icons
{
    public static Picture Coin => Icon("coin");
    public static Picture Coins => Icon("coins");
    public static Picture Screwdriver => Icon("screwdriver");
    public static Picture Bomb => Icon("bomb");
    public static Picture Undo => Icon("undo");
    public static Picture Reset => Icon("reset");
    public static Picture UndoProp => Icon("undo-prop");
    public static Picture ResetProp => Icon("reset-prop");
    public static Picture Key => Icon("key");
    public static Picture Lock => Icon("lock");
    public static Picture Crown => Icon("crown");
    public static Picture Gift => Icon("gift");
    public static Picture Calendar => Icon("calendar");
    public static Picture Clock => Icon("clock");
    public static Picture Star => Icon("star");
    public static Picture Video => Icon("video");
    public static Picture Check => Icon("check");
    public static Picture Close => Icon("close");
    public static Picture Plus => Icon("plus");
    public static Picture Alert => Icon("alert");
    public static Picture Info => Icon("info");
    public static Picture Gear => Icon("gear");
    public static Picture Pause => Icon("pause");
    public static Picture Home => Icon("home");
    public static Picture Music => Icon("music");
    public static Picture Sound => Icon("sound");
    public static Picture Vibration => Icon("vibration");

    /// <summary>
    /// Puts the folder before the name, so "undo-prop" is requested as "icons/undo-prop"; callers
    /// pass the bare name only.
    /// </summary>
    private static Picture Icon(string name) => Picture.Svg("icons/" + name);
}
