/*
 * Builds the prop bar's widget tree and, while doing so, stores the prompt's parts, the tray and
 * the four buttons in the BottomPropLayout passed in, which is also attached to the root.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>The prop bar: four buttons in a dark tray between the board and the banner.</summary>
internal static class PropBarLayout
{
    public static Widget Build(BottomPropLayout bar, PropPrompt prompt)
    {
        (bar.guideTitle, bar.guideDes, bar.guidePropImage) = (prompt.Title, prompt.Description, prompt.Icon);
        // An assignment yields the widget it stores, so each one is kept in the bar and added to
        // the tree.
        return new Widget("PropBar")
        {
            (bar.itemBg = new Surface(Well.Dark(radius: 64)).AsBackground()),
            new Row(spacing: 68)
            {
                (bar.restartItem = new RestartPropItem()),
                (bar.screwDriverItem = new PropItem(Icons.Screwdriver)),
                (bar.undoItem = new PropItem(Icons.Undo)),
                (bar.bombItem = new PropItem(Icons.Bomb)),
            },
        }.Sized(1000, 190).At(0, -715).With(bar);
    }
}
