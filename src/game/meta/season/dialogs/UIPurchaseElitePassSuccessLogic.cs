namespace Pelmora.Game.Meta;

/// <summary>Celebrates the paid pass. The screens behind it learn of the pass when it is tapped away.</summary>
public sealed class UIPurchaseElitePassSuccessLogic : LogicBase
{
    internal Button tapButton = null!;
    internal Button bgButton = null!;

    public override void OnLoad(LogicData data)
    {
        tapButton.Clicked += OnClosed;
        bgButton.Clicked += OnClosed;
    }

    private void OnClosed()
    {
        Feedback.Close();
        EventBus.Instance.PostEvent(Events.ID_PRUCHASE_ELITE_PASS_SUCCESS);
        EventBus.Instance.PostEvent(Events.ID_ELITE_PASS_LEVEL_TIP);
        EventBus.Instance.PostEvent(Events.ID_VICTORY_ELITE_PASS_REWARD_COUNT);
        CloseWindow();
    }
}
