using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.LevelTests;

/// <summary>The steps that the tests of a level's dialogs share.</summary>
internal static class LevelDialogSteps
{
    /// <summary>Past the guides, and far enough in for interstitials.</summary>
    private const int LateStage = 12;

    /// <summary>Starts a board for a player with coins but no props.</summary>
    public static GameDriver StartEmptyHanded(
        this TestBoard board, int coins, bool hasPaid = false, bool adsFill = true)
    {
        var setup = new GameSetup
        {
            Save = new PreparedSave(LateStage) { Coins = coins },
            Settings = adsFill ? null : """{"adPlugin":{"fills":false}}""",
        };
        if (hasPaid)
        {
            setup.Preferences[PlayerPrefsKey.PurchaseCount] = 2;
            setup.Preferences[PlayerPrefsKey.PurchasePrice] = 9.98f;
        }

        GameSceneActivity.LevelSource = _ => board;
        return GameDriver.InLevel(setup).WaitForPlay();
    }

    /// <summary>A nervous finger: the second tap lands wherever the first one did, a frame later.</summary>
    public static void DoubleTap(this GameDriver game, Widget button)
    {
        game.RunUntil(() => game.Host.CanTap(button));
        var position = button.Position;
        game.Host.Tap(position);
        game.Host.Tap(position);
    }

    /// <summary>Winds the level timer down and waits for the offer that follows.</summary>
    public static UITimeOutReviveLogic RunOutOfTime(this GameDriver game)
    {
        while (game.Level.jsTimer.GetRemainingTime() > 30)
            EventBus.Instance.PostEvent(Events.ID_JS_SUBTRACTION);
        return game.WaitFor<UITimeOutReviveLogic>(seconds: 32);
    }

    /// <summary>One parameter of each event of a name, as text.</summary>
    public static string[] Reported(this GameDriver game, string eventName, string parameter) =>
        [.. game.Sent(eventName).Select(sent => $"{sent[parameter]}")];

    public static bool IsTimerRunning(this GameDriver game)
    {
        int before = game.Level.jsTimer.GetRemainingTime();
        game.RunFor(1.2);
        return game.Level.jsTimer.GetRemainingTime() < before;
    }
}
