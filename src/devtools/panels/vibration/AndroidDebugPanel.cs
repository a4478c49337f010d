/*
 * Fires vibrations from a form. The buttons for the three strengths, the custom level and the
 * cancel call the resolved IVibration service, while Play gathers the other fields into an
 * AndroidLevel for AndroidService. The chosen type decides, through EnableFields, which fields are
 * usable, and Play relies on that state when it reads the lists.
 */
using System.Globalization;
using Kestrow.Host;

namespace Veltrane.Kit.Vibrate;

/// <summary>The game's three strengths, the configured levels and a form for any Android vibration.</summary>
public sealed class AndroidDebugPanel : ISubPanel
{
    private const float CaptionWidth = 250;
    private const float DisabledAlpha = 0.35f;

    private readonly DebugTextField _level = Field("0");
    private readonly Dropdown<AndroidVibrationType> _type = UIFactory.CreateEnumField(AndroidVibrationType.OneShot);
    private readonly DebugTextField _duration = Field("0");
    private readonly DebugTextField _amplitudes = Field("");
    private readonly DebugTextField _timings = Field("");
    private readonly DebugTextField _repeat = Field("0");
    private readonly Dropdown<PredefineEffect> _effect = UIFactory.CreateEnumField(PredefineEffect.Tick);

    public string Title => "Android平台";

    public void DrawGUI(Widget? parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var service = GameContext.Resolve<IVibration>()!;
        // The text is parsed at the click, not when the form is built.
        var custom = UIFactory.CreateButton("开始自定义振动", () => service.VibrateCustomLevel(Parse<int>(_level.Value)));
        var form = Pane.Column(
            10,
            UIFactory.CreateLabel($"是否含有振动器:{service.HasVibrator()}"),
            UIFactory.CreateLabel($"是否支持线性马达:{service.HasAmplitudeControl()}"),
            ButtonRow(
                new("轻度振动", () => service.Haptic(Vibrator.HapticMode.Light)),
                new("中度振动", () => service.Haptic(Vibrator.HapticMode.Medium)),
                new("重度振动", () => service.Haptic(Vibrator.HapticMode.Heavy))),
            Line("自定义振动级数", _level).With(custom).WithMargin((0, 10)),
            Line("振动类型", _type),
            Line("振动时长", _duration),
            Line("振动强度(,隔开)", _amplitudes),
            Line("振幅序列(,隔开)", _timings),
            Line("重复次数(-1不重复)", _repeat),
            Line("预设效果", _effect),
            ButtonRow(new("调试振动", Play), new("取消振动", service.Cancel)));
        parent.Add(new DebugScrollView(form).Filling());

        // EnableFields dims each field's parent, so it can run only after Line has put the fields
        // in their rows. The direct call applies the initial type, OneShot, without waiting for a
        // change.
        _type.Changed += EnableFields;
        EnableFields();
    }

    private static DebugTextField Field(string text) => new(DebugTheme.Text(UIFactory.TextSize)) { Value = text };

    private static Pane Line(string caption, Widget field) => UIFactory.CreateLabelled(caption, field, CaptionWidth);

    private static Pane ButtonRow(params MenuAction[] buttons) => Pane.Row(
        spacing: 12,
        [.. buttons.Select(button => UIFactory.CreateButton(button.Title, button.Action).AtLeast(0, 48).Growing())]);

    /// <summary>What is not a number counts as 0.</summary>
    private static T Parse<T>(string text) where T : struct, INumber<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;

    /// <summary>
    /// A disabled field gives null, not an empty list. The text "10, 20,x" gives 10, 20 and 0, and
    /// an enabled field left empty gives a single 0, since splitting empty text yields one empty
    /// part.
    /// </summary>
    private static T[]? ParseList<T>(DebugTextField field) where T : struct, INumber<T> =>
        field.IsInteractable ? [.. field.Value.Trim().Split(',').Select(Parse<T>)] : null;

    private void EnableFields()
    {
        // For OneShot, duration and amplitudes stay usable while timings, repeat and effect fade
        // to an alpha of 0.35. A type not named here leaves only the predefined effect.
        Widget[] used = _type.Value switch
        {
            AndroidVibrationType.Default => [_duration],
            AndroidVibrationType.OneShot => [_duration, _amplitudes],
            AndroidVibrationType.DefaultWaveForm => [_timings, _repeat],
            AndroidVibrationType.WaveForm => [_amplitudes, _timings, _repeat],
            _ => [_effect],
        };
        foreach (var field in (Widget[])[_duration, _amplitudes, _timings, _repeat, _effect])
        {
            field.Interactable = used.Contains(field);
            field.Parent!.Alpha = field.Interactable ? 1 : DisabledAlpha;
        }
    }

    /// <summary>
    /// Duration, Repeat and Effect are passed on even when their fields are disabled; only the two
    /// lists turn null.
    /// </summary>
    private void Play() => AndroidService.VibrateCustom(new AndroidLevel
    {
        Type = _type.Value,
        Duration = Parse<float>(_duration.Value),
        Amplitudes = ParseList<int>(_amplitudes),
        Timings = ParseList<long>(_timings),
        Repeat = Parse<int>(_repeat.Value),
        Effect = _effect.Value,
    });
}
