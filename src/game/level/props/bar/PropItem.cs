namespace Pelmora.Game.LevelPlay;

/// <summary>A prop button that the board can lock, and that is disabled while its prop has nothing to act on.</summary>
public sealed class PropItem : PropButton
{
    private bool _isLock;
    private bool _enable = true;
    private bool _shadow;
    private bool _hasProp;

    public PropItem(Picture picture) : base(picture) =>
        Add(lockObject = new Image(Icons.Lock).Sized(80).Floating(Anchor.TopRight, 26, 24).Inactive());

    public Image lockObject { get; }

    public void InitState(bool isLock, int propCount)
    {
        SetStateLock(isLock);
        if (isLock)
            return;

        _enable = true;
        SetPropCount(propCount);
    }

    public void SetStateLock(bool isLock)
    {
        _isLock = isLock;
        ShowState();
    }

    public void SetStateEnable(bool enable, bool hasProp)
    {
        (_enable, _hasProp) = (enable, hasProp);
        ShowState();
    }

    public override void ShadowItem(bool shadow)
    {
        _shadow = shadow;
        ShowState();
    }

    /// <summary>A change of stock shows even on a locked button, beside its lock.</summary>
    public void SetPropCount(int count)
    {
        PropCount(count);
        _hasProp = count > 0;
        ShowState(showsStock: true);
    }

    private void ShowState(bool showsStock = false)
    {
        showsStock |= !_isLock;
        ShowBadges(showsStock && _hasProp, showsStock && !_hasProp);
        lockObject.Active = _isLock;
        lockObject.Tint = TintFor(_shadow);
        lockObject.Anchored(showsStock ? Anchor.TopLeft : Anchor.TopRight, showsStock ? -20 : 26, 24);

        // An empty stock can be refilled even while the prop is of no use.
        ShowLook(_isLock || !_enable, _shadow, isInteractable: !_isLock && !_shadow && (_enable || !_hasProp));
    }
}
