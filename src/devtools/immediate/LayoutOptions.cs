/*
 * Option values ready for use by controls; GuiOptions is an immutable struct, so one value can
 * serve many calls.
 */
namespace Vorn.Box;

/// <summary>The options that many controls share.</summary>
public static class LayoutOptions
{
    public static readonly GuiOptions ExpandWidth = new() { ExpandsWidth = true };
    public static readonly GuiOptions ExpandHeight = new() { ExpandsHeight = true };
    /// <summary>
    /// Must stay below ExpandWidth, since static fields are initialised in textual order.
    /// </summary>
    public static readonly GuiOptions ExpandBoth = ExpandWidth with { ExpandsHeight = true };
    public static readonly GuiOptions MenuBarHeight = new(Height: 24);
    public static readonly GuiOptions Height20 = new(Height: 20);
}
