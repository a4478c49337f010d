/*
 * Proofreads the layout of the game's screens, and checks that the proofreader itself notices
 * faults. The first test runs the whole gallery tour; the second puts deliberately broken widgets
 * on a canvas and reads what ScreenProof reports. Without the second, an empty result from the
 * first could also mean that nothing was looked at.
 */
using Pelmora.Game.UI;
using Pelmora.Headless;
using Pelmora.Localization;
using Pelmora.Tools.Gallery;

namespace Pelmora.Tests.ToolsTests;

public class GalleryProofTests
{
    [Fact]
    public void Every_screen_reads_whole_in_every_language()
    {
        string[] faults = GalleryTour.Proofread();
        // Joining the faults into the message shows them all after one run.
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Each_kind_of_fault_is_found_also_when_only_a_translation_has_it() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // Each widget is built to break one rule and no other. The last button, for instance, is
        // 100 units scaled by 0.5, so only 50 are left to tap.
        var style = TextStyles.White(40);
        (Widget Faulty, string Fault)[] cases =
        [
            (new Label("\u0E01", style), "no font"),
            (new Label("Much too long for this", style).Sized(200, 40), "units high"),
            (new Label("Unpronounceable", style).Sized(200, 400), "broken word"),
            (new Label("Edge", style).At(530, 0), "leaves the screen"),
            (new Label("Low", style).At(0, -850), "under the banner"),
            (new Widget { ClipsChildren = true }.Sized(200).With(new Label("Cut", style).At(90, 0)), "cut off"),
            (new DialogFrame("TexShop") { new Button().Sized(1000, 100) }, "reaches out"),
            (new Widget { new Label("One text", style), new Label("Another", style).At(60, 0) }, "runs into"),
            (new Button().Sized(100).Scaled(0.5f), "answers on only"),
        ];
        var canvas = new Canvas(0).KeepAcrossScenes();
        foreach (var (faulty, fault) in cases)
        {
            canvas.Add(faulty);
            // Single fails on a second fault too, which is why each widget is hidden again before
            // the next is added.
            Assert.Contains(fault, Assert.Single(ScreenProof.Faults()));
            faulty.Active = false;
        }

        // The box is wide enough for the English words but not for the longer Italian ones, so the
        // fault appears only after switching language.
        canvas.Add(new Label($"{Locale.TexSettings()} {Locale.TexDay(3)}", style).Sized(300, 50));
        var faults = new Dictionary<LocalLanguage, string>();
        new Translator().InEveryLanguage(language => faults[language] = string.Concat(ScreenProof.Faults()));
        Assert.Empty(faults[LocalLanguage.English]);
        Assert.StartsWith("\"Impostazioni Giorno 3\" is only", faults[LocalLanguage.Italian]);
    });
}
