/*
 * Checks the settings dialog: its switches, the restoring of purchases and the way back to the
 * consent form. The first test uses two data folders as two installations and carries only the
 * store's record from one to the other. OpenSettings and Restore work through the buttons a player
 * would use, and Restore returns the notice that the game shows as its answer.
 */
using Pelmora.Device;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Localization;
using Pelmora.Tests.CommerceTests;

namespace Pelmora.Tests.HomeDialogTests;

public sealed class SettingsTests
{
    [Fact]
    public void Switches_are_kept_and_a_new_installation_restores_the_removal_of_the_ads()
    {
        using var first = new TemporaryFolder();
        using var second = new TemporaryFolder();
        var (oldPath, newPath) = (first.Path, second.Path);
        Isolated.Run(() =>
        {
            var setup = Shopper.Returning(stage: 8).With(PlayerPrefsKey.UnlockRemoveIcon, 1);
            using var game = GameDriver.AtHome(setup with { DataPath = oldPath });
            var settings = OpenSettings(game);
            Assert.False(settings.privacyObject.Active);
            game.Tap(settings._musicButton.Toggle);
            game.Tap(settings._feedBack);
            Assert.StartsWith("mailto:support@", Assert.Single(game.Host.OpenedAddresses));
            // Nothing has been bought yet, so there is nothing to restore.
            Assert.Equal(Languages.PURCHASE_RESTORE_FAILED, Restore(game));

            game.OpenShop();
            game.BuyInShop(GoodsIds.RemoveAds);
        });

        Isolated.Run(() =>
        {
            using var game = SeasonPlayer.Restart(oldPath);
            var settings = OpenSettings(game);
            SliderSwitch[] switches = [settings._musicButton, settings._soundButton, settings._vibrateButton];
            Assert.Equal([false, true, true], switches.Select(slider => slider.isSwitchOn));
            // Setting the sliders from the save must not be reported as if the player had moved
            // them.
            Assert.Empty(game.Sent("settings_music_switch"));
        });

        // The second installation gets the store's record but none of the game's saves. It
        // therefore starts with ads and can learn of the purchase only by restoring it.
        Directory.CreateDirectory(Path.Combine(newPath, "device"));
        File.Copy(Path.Combine(oldPath, "device", "store.json"), Path.Combine(newPath, "device", "store.json"));
        Isolated.Run(() =>
        {
            var setup = Shopper.Returning(stage: 8).With(PlayerPrefsKey.UnlockRemoveIcon, 1);
            using var game = GameDriver.AtHome(setup with { DataPath = newPath });
            game.RunUntil(() => game.ShowsBanner);
            OpenSettings(game);
            Application.IsOnline = false;
            Assert.Equal(Languages.INTERNET_ERROR, Restore(game));
            // A failed attempt must leave the offer to remove the ads in place.
            Assert.True(game.Home._removeADButton.Active);

            Application.IsOnline = true;
            Assert.Equal(Languages.PURCHASE_RESTORE, Restore(game));
            // Restoring again succeeds but must not count the purchase twice, which the count of 1
            // below confirms.
            Assert.Equal(Languages.PURCHASE_RESTORE, Restore(game));
            Assert.Equal(1, Preferences.GetInt(PlayerPrefsKey.PurchaseCount));
            Assert.Equal((int)HaveFreeAD.Permanent, Preferences.GetInt(PlayerPrefsKey.HaveFreeAD));
            Assert.False(game.Home._removeADButton.Active || game.ShowsBanner);
        });
    }

    [Fact]
    public void Where_consent_is_required_the_settings_lead_back_to_its_form() => Isolated.Run(() =>
    {
        // The consent form comes before the home screen, so the driver is created directly and
        // goes home only after the form is accepted.
        using var game = new GameDriver(
            Shopper.Returning(stage: 8) with { Settings = """{"consent": {"required": true}}""" });
        game.Tap(ConsentForm.Accept);
        var settings = OpenSettings(game.GoHome());
        // Where consent is required, restore takes the place of restore1. The Restore helper taps
        // restore1 and so fits only the other layout.
        Assert.True(settings.restore.Active && !settings.restore1.Active);

        game.Tap(settings._privacySettings);
        game.Tap(ConsentForm.Refuse);
        // The refused form has to be gone before the link beneath it can be tapped.
        game.RunUntil(() => game.Host.CanTap(settings._close));
        game.Host.Tap(settings._link.Text.LinkPosition(0));
        Assert.Single(game.Sent("settings_privacypolicy_click"));
        Assert.Empty(game.Errors);
    });

    private static UISettingsLogic OpenSettings(GameDriver game)
    {
        game.Tap(game.Home._settingButton);
        return game.WaitFor<UISettingsLogic>();
    }

    private static string Restore(GameDriver game)
    {
        game.Tap(game.WaitFor<UISettingsLogic>().restore1);
        return game.DismissNotice();
    }
}
