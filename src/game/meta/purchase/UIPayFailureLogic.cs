namespace Pelmora.Game.Meta;

/// <summary>The argument of the pay-failure dialog.</summary>
public sealed class PayFailureData : LogicData
{
    /// <summary>The store's product id.</summary>
    public string ProductId { get; init; } = "";

    public Action<bool>? BoolAction { get; init; }
}

/// <summary>Says that a payment has failed.</summary>
public sealed class UIPayFailureLogic : LogicBase
{
    /// <summary>A name of its own: <see cref="WindowUIConfig.UIPayFailureDialog"/> names the waiting cover.</summary>
    public const string DialogName = "UI-PayFailureDialog";

    public Button closeButton = null!;

    private Action<bool>? _action;

    public override void OnLoad(LogicData data)
    {
        closeButton.Clicked += OnClosed;
        if (data is PayFailureData failure)
        {
            _action = failure.BoolAction;
            Analytics.OnPayFailed(failure.ProductId);
        }
    }

    private void OnClosed()
    {
        closeButton.RemoveListeners();
        Feedback.Close();
        EngineLog.Raise(_action, true);
        CloseWindow();
    }
}
