namespace Pelmora.Game.Meta;

/// <summary>The row of a VIP pass; none can be bought while one is running.</summary>
public sealed class ShopVipItem : BasicShopItem
{
    public Widget inSubscription = null!;
    public Label bonusText = null!;
    public Label[] benefitTexts = [];

    /// <summary>The pictures that differ from pass to pass.</summary>
    public SwitchesImage[] switchesImages = [];

    /// <summary>Makes the buy button look available or not.</summary>
    public Action<bool> showAvailable = null!;

    private bool _intercept;

    public override void SetData(Goods goods)
    {
        base.SetData(goods);
        var look = VipLook.Of(goods);
        ChangeTextColor(look.Accent);
        ChangeBgImage(look.State);
    }

    public override void ChangeBuyButtonActive(bool isChecked)
    {
        _intercept = !isChecked;
        showAvailable(isChecked);
    }

    public override void InSubscription(bool subscription) => inSubscription.Active = subscription;

    public void ChangeBgImage(SwitchState state)
    {
        VipLook.Recolour(benefitTexts, VipLook.Of(state).Benefit);
        foreach (var image in switchesImages)
        {
            image.State = state;
        }
    }

    public void ChangeTextColor(SKColor color) => VipLook.Recolour([bonusText], color);

    protected override void OnBuy()
    {
        if (!_intercept)
        {
            base.OnBuy();
        }
    }
}
