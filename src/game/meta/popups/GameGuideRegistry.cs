/*
 * Holds one instance of each home popup action and hands them to GuideManager.
 */
namespace Pelmora.Game.Meta;

/// <summary>The popups that the home screen has.</summary>
public static class GameGuideRegistry
{
    /// <summary>
    /// The order here does not decide what shows first; GuideManager sorts by priority, from 300
    /// down to 50.
    /// </summary>
    private static readonly IGuideAction[] Actions =
    [
        new StarterPackAction(),
        new VipBonusAction(),
        new WeeklyBonusAction(),
        new ElitePassAction(),
        new ElitePassSettlementAction(),
        new ElitePassPurchaseAction(),
        new ElitePassSettlementReward(),
    ];

    /// <summary>
    /// Calling this again adds nothing, because the instances are shared and GuideManager skips
    /// those it already holds.
    /// </summary>
    public static void RegistryGuideAction()
    {
        foreach (var action in Actions)
            GuideManager.Instance.RegisterGuideAction(action);
    }
}
