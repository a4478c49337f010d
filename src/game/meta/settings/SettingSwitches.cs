/*
 * Builds three labelled switches and ties them to the settings in GameManager. Build makes the
 * rows and hands out a SliderSwitch for each; Bind then takes those three, shows the stored values
 * and attaches the handlers. The place passed to Bind goes into the analytics alone, so several
 * screens can share the code.
 */
namespace Pelmora.Game.Meta;

/// <summary>The switches for music, sound and vibration, as the settings and the pause menu both have them.</summary>
internal static class SettingSwitches
{
    public static Column Build(out SliderSwitch music, out SliderSwitch sound, out SliderSwitch vibration) =>
        new Column(spacing: 18)
        {
            SwitchRow(Icons.Music, "TexMusic", out music),
            SwitchRow(Icons.Sound, "TexSound", out sound),
            SwitchRow(Icons.Vibration, "TexVibration", out vibration),
        }.Stretched(Axes.Horizontal);

    /// <summary>Sets the switches as stored; every flip is then stored, and reported with the place.</summary>
    public static void Bind(string place, SliderSwitch music, SliderSwitch sound, SliderSwitch vibration)
    {
        Wire(music, GameManager.MusicEnable, Analytics.OnMusicSwtich, on => GameManager.MusicEnable = on);
        Wire(sound, GameManager.SoundEnable, Analytics.OnSoundSwitch, on => GameManager.SoundEnable = on);
        Wire(vibration, GameManager.VibrateEnable, Analytics.OnVibrationSwitch, on => GameManager.VibrateEnable = on);

        void Wire(SliderSwitch slider, bool isOn, Action<string, bool> report, Action<bool> store)
        {
            // The state is set before the handler is attached, so showing the stored value is
            // neither reported nor stored again.
            slider.InitState(isOn);
            slider.SliderChange(on =>
            {
                // Sound and report come before the store, so turning sound off still makes this
                // call with SoundEnable as it was.
                AudioManager.Instance.OnCloseButtonSound();
                report(place, on);
                store(on);
            });
        }
    }

    private static Widget SwitchRow(Picture icon, Caption name, out SliderSwitch behaviour)
    {
        var look = new Switch();
        // The caller gets the behaviour, while the row holds the Switch that it works on.
        behaviour = new SliderSwitch(look);
        var label = name.ToLabel(TextStyles.Brown(52) with { Align = TextAlign.Left, Wraps = false });
        return new Surface(Well.Sand())
        {
            new Row(spacing: 24) { new Image(icon).Sized(92), label.Growing(), look }.Stretched(),
        }.Padded((28, 0)).Sized(null, 140).Stretched(Axes.Horizontal);
    }
}
