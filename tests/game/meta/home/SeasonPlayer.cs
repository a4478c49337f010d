using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Tests.CommerceTests;

namespace Pelmora.Tests.HomeDialogTests;

/// <summary>The errands of a player in a season.</summary>
internal static class SeasonPlayer
{
    public const int KeysOfTheTrack = 90;

    /// <summary>Starts a season as its announcement does, but without the first roll of its screen.</summary>
    public static void StartSeason(int keys, bool isPaid = false)
    {
        ElitePassManager.OpenElitePass();
        Preferences.SetInt(PlayerPrefsKey.SeasonFirstOpenAni, 0);
        Preferences.SetInt(PlayerPrefsKey.OpenSeasonData, GameTime.GetNowDeltaDays());
        ElitePassManager.hasUpgradeElitePass = isPaid;
        if (isPaid)
            ElitePassManager.UpdateUpgradeToUnlock();

        WinKeys(keys);
        EventBus.Instance.PostEvent(Events.ID_SEASON_START);
    }

    public static void WinKeys(int count)
    {
        for (int key = 0; key < count; key++)
            ElitePassManager.GameVictoryAddCollectKey();
    }

    /// <summary>What the first rows of the track hold on one side.</summary>
    public static Stocks Track(int rows, bool isPaid) => ElitePassManager.GetAllElitePassItem()
        .Take(rows)
        .SelectMany(row => (isPaid ? row.upgradeElitePassReward : row.normalElitePassReward).rewardList)
        .Aggregate(default(Stocks), (sum, entry) => sum + entry.type switch
        {
            RewardType.Gold => new Stocks(entry.count),
            RewardType.Reset => new Stocks(0, Resets: entry.count),
            RewardType.Screw => new Stocks(0, Screws: entry.count),
            RewardType.Undo => new Stocks(0, Undos: entry.count),
            _ => new Stocks(0, Bombs: entry.count),
        });

    /// <summary>Opens the season's screen from the home screen and waits for its catch-up to end.</summary>
    public static UIElitePassLogic OpenPass(this GameDriver game)
    {
        game.Tap(game.Home.elitePassButton);
        return game.WaitForPass();
    }

    public static UIElitePassLogic WaitForPass(this GameDriver game)
    {
        var pass = game.WaitFor<UIElitePassLogic>();
        game.RunUntil(() => game.Host.CanTap(pass.closedButton));
        return pass;
    }

    public static void TapInTrack(this GameDriver game, Button button)
    {
        var pass = game.Find<UIElitePassLogic>()!;
        pass.popups.Hide();
        pass.scrollRect.ScrollPosition = pass.scrollRect.PositionCentring(button);
        game.Tap(button);
    }

    /// <summary>Taps one of a dialog's buttons and waits for the dialog to go.</summary>
    public static void Answer<T>(this GameDriver game, Func<T, Widget> button) where T : LogicBase
    {
        game.Tap(button(game.WaitFor<T>()));
        game.WaitUntilClosed<T>();
    }

    public static void OpenBankAndGoOn(this GameDriver game)
    {
        game.Tap(game.WaitFor<UIPassBankRewardLogic>().bgButton);
        game.Answer<UIPassBankRewardLogic>(bank => bank.bgButton);
    }

    /// <summary>Starts the game again over an earlier run's data, with all of the home screen's popups.</summary>
    public static GameDriver Restart(string path, double daysLater = 0) =>
        GameDriver.AtHome(new GameSetup { DataPath = path, StartTime = new GameSetup().StartTime.AddDays(daysLater) });

    /// <summary>Gives a popup the time to arrive, and names what is open then.</summary>
    public static string Popup(this GameDriver game)
    {
        game.RunFor(0.7);
        return string.Join(' ', game.OpenDialogs);
    }

    /// <summary>Runs the popups as a return from a level does.</summary>
    public static string PopupOnReturn(this GameDriver game)
    {
        GuideManager.Instance.TriggerGuide();
        return game.Popup();
    }
}
