/*
 * Checks a small tip popup and the typed key-value store that goes with it. The first test shows
 * tips over a 1000 by 1000 button through a local Show helper, which runs half a second after each
 * call, so times below count from there. The second test writes values to a BuilderData and reads
 * them back under a culture with a decimal comma.
 */
using System.Globalization;
using System.Numerics;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.HomeDialogTests;

public sealed class AnchoredPopupTests
{
    [Fact]
    public void A_tip_opens_towards_the_middle_keeps_inside_and_never_gets_in_the_way() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        int clicks = 0;
        var list = new Button().Sized(1000, 1000);
        var tip = new TipPopupController();
        list.Clicked += () => clicks++;
        new Canvas(sortingOrder: 0) { list, tip }.KeepAcrossScenes();

        Show("i", x: -490, y: -300);
        Assert.Equal(BasePopupDirection.Up, tip.Direction);
        Assert.Equal(180, tip.layoutRoot.Size.X);
        // Centred on x = -490, a tip 180 wide would begin at -580. It is pushed right to stay 58
        // inside the list's left edge at -500.
        Assert.Equal(-500 + 58, tip.layoutRoot.WorldBounds.Min.X * Screen.UnitsPerWorldUnit, tolerance: 0.1);
        Assert.Equal(-300 + 145, tip.layoutRoot.WorldBounds.Min.Y * Screen.UnitsPerWorldUnit, tolerance: 0.1);

        // The second tip replaces the first 1.5 seconds after it was shown, and must get its full
        // time rather than end with the first.
        host.RunFor(1);
        Show(string.Join(' ', Enumerable.Repeat("words", 12)), x: 300, y: 300);
        Assert.Equal(BasePopupDirection.Down, tip.Direction);
        Assert.Equal(new Vector2(780, tip.toastText.Size.Y + 80), tip.layoutRoot.Size);
        Assert.Equal(500 - 58, tip.layoutRoot.WorldBounds.Max.X * Screen.UnitsPerWorldUnit, tolerance: 0.1);
        // Show has already used 0.5 seconds, so the tip is still there at 1.9 and gone by 2.1.
        host.RunFor(1.4);
        Assert.True(tip.Active);
        host.RunFor(0.2);
        Assert.False(tip.Active);

        Show("Tap", x: 0, y: 0);
        // The tap closes the tip and still reaches the button beneath it.
        host.Tap(tip.layoutRoot);
        Assert.Equal((false, 1), (tip.Active, clicks));

        Show("Drag", x: 0, y: 0);
        // A drag closes the tip too, but must not count as a click on the list.
        host.Drag(tip.layoutRoot.Position, tip.layoutRoot.Position + Vector2.UnitY);
        Assert.Equal((false, 1), (tip.Active, clicks));

        void Show(string text, float x, float y)
        {
            var anchor = new Vector2(x, y) / Screen.UnitsPerWorldUnit;
            var place = new Builder().SetPosition(anchor.X, anchor.Y).SetContainer(list);
            tip.Show(text, place.SetDistanceCenterOffset(145));
            host.RunFor(0.5);
        }
    });

    [Fact]
    public void Values_read_back_in_any_language_and_missing_or_foreign_ones_give_the_default() => Isolated.Run(() =>
    {
        var data = new BuilderData();
        // The comma would turn 145.5 into "145,5" if numbers were written in the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        data.PutVector2Extra("point", new Vector2(145.5f, -0.25f));
        data.PutStringExtra("empty", "");
        data.PutSerializableObjectExtra("record", new ElitePassSaveArchive { collectKeyNumber = 7 });

        Assert.Equal("145.5", data.GetStringExtra("point_x"));
        Assert.Equal(new Vector2(145.5f, -0.25f), data.GetVector2Extra("point"));
        Assert.Equal((9, "none"), (data.GetIntExtra("missing", 9), data.GetStringExtra("empty", "none")));
        Assert.Equal(7, data.GetSerializableObjectExtra<ElitePassSaveArchive>("record")!.collectKeyNumber);
        Assert.Null(data.GetSerializableObjectExtra<SavesArchive>("record"));
    });
}
