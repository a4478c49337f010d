/*
 * Draws a prop button and turns a tap on it or on either badge into one action. The constructor
 * builds the slab, the icon and both badges; a subclass then picks the visible badge through
 * ShowBadges, and ShowLook combines the disabled and shadowed conditions into pictures, tints and
 * opacity. The owner supplies the action with AddClick and the number with PropCount, which by
 * itself leaves the choice of badge unchanged.
 */
using System.Globalization;

namespace Pelmora.Game.LevelPlay;

/// <summary>What the four buttons of the prop bar share: an icon on enamel, a count badge and a buy badge.</summary>
public abstract class PropButton : Button
{
    /// <summary>The tint of what is out of reach while another prop is armed.</summary>
    public static readonly SKColor Grey = 0xFF5C5C5C;

    private const float DimAlpha = 0.43f;
    private const float Travel = 9;

    private static readonly Vector2 SlabSize = new(172, 164);
    private static readonly Vector2 BadgeSize = new(72);
    private static readonly Vector2 IconRest = new(0, 6);
    private static readonly Slab Enamel = new(Tone.Blue, Radius: 44);
    private static readonly Tone Unavailable = new(0xFFB4BCD6, 0xFF8790B3, 0xFF575F85);

    private readonly SwitchImage bgSwitchImage;
    private readonly SwitchImage countSwitchImage;
    private readonly Image _buyImage;
    private readonly Image _plus;
    private Action? _action;

    protected PropButton(Picture picture)
    {
        Size = SlabSize;
        bgSwitchImage = new SwitchImage(
            Surface.PictureOf(Enamel, SlabSize), Surface.PictureOf(Enamel with { Tone = Unavailable }, SlabSize));
        countSwitchImage = new SwitchImage(BeadOf(Tone.Red), BeadOf(Unavailable));
        countText = new Label("", TextStyles.White(42) with { Wraps = false }).Sized(58, 56).At(0, 2);
        _buyImage = new Image(BeadOf(Tone.Green));
        _plus = new Image(Icons.Plus).Sized(44);

        Add(bgSwitchImage);
        Add(icon = new Image(picture) { Offset = IconRest }.Sized(120));
        Add(hasPropButton = new Button { countSwitchImage, countText }.Floating(Anchor.TopRight, 24, 20));
        Add(hasNotPropButton = new Button { _buyImage, _plus }.Floating(Anchor.TopRight, 24, 20));
        // The badges are buttons themselves, so a tap on one needs the same handler to start the
        // prop's action.
        foreach (var button in new[] { this, hasPropButton, hasNotPropButton })
            button.Clicked += PropClick;
    }

    /// <summary>The count badge.</summary>
    public Button hasPropButton { get; }

    /// <summary>The buy badge.</summary>
    public Button hasNotPropButton { get; }

    public Label countText { get; }

    public Image icon { get; }

    /// <summary>
    /// Replaces the earlier action rather than adding to it, so a button has one action at a time.
    /// </summary>
    public void AddClick(Action action) => _action = action;

    /// <summary>
    /// The sound plays even when no action has been set.
    /// </summary>
    public void PropClick()
    {
        AudioManager.Instance.OnMainButtonSound();
        _action?.Invoke();
    }

    public void PropCount(int count) => countText.Text = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>Greys the button and makes it inert while another prop is armed, or takes that back.</summary>
    public virtual void ShadowItem(bool shadow) => ShowLook(isDisabled: false, shadow, isInteractable: !shadow);

    /// <summary>The badges follow the button.</summary>
    public void ButtonInteractable(bool interactable) => Interactable = interactable;

    public void ChangeIcon(bool shadow) => icon.Tint = TintFor(shadow);

    public void ChangeIconAlpha(bool change) => icon.Alpha = change ? DimAlpha : 1;

    public void ChangeBgColor(bool changeColor) => bgSwitchImage.Tint = countSwitchImage.Tint = TintFor(changeColor);

    protected void ShowBadges(bool count, bool buy) => (hasPropButton.Active, hasNotPropButton.Active) = (count, buy);

    protected void ShowLook(bool isDisabled, bool isShadowed, bool isInteractable)
    {
        bgSwitchImage.Checked = isDisabled || isShadowed;
        // Shadow wins over disabled here: a shadowed badge keeps its red bead under the grey tint,
        // while one that is only disabled gets the Unavailable bead and a faded number.
        countSwitchImage.Checked = isDisabled && !isShadowed;
        countText.Alpha = countSwitchImage.Checked ? DimAlpha : 1;
        countText.Tint = _buyImage.Tint = _plus.Tint = TintFor(isShadowed);
        ChangeBgColor(isShadowed);
        ChangeIcon(isShadowed);
        ChangeIconAlpha(isDisabled || isShadowed);
        ButtonInteractable(isInteractable);
    }

    /// <summary>
    /// A press redraws the slab sunk and shifts the icon by the same Travel, from (0, 6) to (0,
    /// -3). Release computes both from the rest values again, so repeated presses cannot make the
    /// icon drift.
    /// </summary>
    protected override void OnPressedChanged()
    {
        float sunk = IsPressed ? Travel : 0;
        bgSwitchImage.Picture = Surface.PictureOf(Enamel with { Sunk = sunk }, SlabSize);
        icon.Offset = IconRest - new Vector2(0, sunk);
    }

    /// <summary>
    /// White is the neutral tint, so passing false undoes an earlier grey.
    /// </summary>
    protected static SKColor TintFor(bool isShadowed) => isShadowed ? Grey : SKColors.White;

    private static Picture BeadOf(Tone tone) => Surface.PictureOf(new Bead(tone), BadgeSize);
}
