/*
 * Picks between two pictures by a flag: a change of Checked invalidates the layout and then tells
 * subscribers.
 */
namespace Pelmora.Game.Shell;

/// <summary>An image that shows a second picture while it is checked.</summary>
public sealed class SwitchImage(Picture? picture, Picture? checkedSprite) : Image(picture)
{
    public event Action<bool>? OnCheckedChangeEvent;

    public Picture? CheckedSprite { get; set => Change(ref field, value); } = checkedSprite;

    public bool Checked
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the event, so handlers that read Checked get the new value.
            field = value;
            OnToggleImageChanged();
            OnCheckedChangeEvent?.Invoke(value);
        }
    }

    /// <summary>
    /// Checked without a CheckedSprite falls back to Picture.
    /// </summary>
    protected override Picture? Shown => (Checked ? CheckedSprite : null) ?? Picture;

    public void OnToggleImageChanged() => InvalidateLayout();

    public void HideSelfAndParent()
    {
        Active = false;
        Parent.SetObjectActive(false);
    }
}
