/*
 * Adds up named happenings in a dictionary that its creator owns, so that several tallies over one
 * dictionary count together. Printing sets the counts out under fixed headings and then compares
 * them with the dialog names that the game declares, to list those never met.
 */
using System.Reflection;
using Pelmora.Device;
using Pelmora.Game.Shell;

namespace Pelmora.Tools.Monkeys;

/// <summary>
/// Counts the dialogs, reported events and happenings that a run met, to show that it got everywhere.
/// </summary>
internal sealed class Tally(Dictionary<string, int> counts)
{
    /// <summary>
    /// Each name must match the counted one to the letter; a name that nobody counts prints as 0
    /// without an error.
    /// </summary>
    private static readonly (string Heading, (string Label, string Name)[] Entries)[] Lines =
    [
        ("play", [
            ("boards won", "round_complete"), ("levels won", WindowUIConfig.UIVictoryDialog),
            ("stuck", "revive_stuck_pv"), ("out of time", "revive_outoftime_pv"), ("failed", "game_failed_pv"),
            ("props used", "tool_use"), ("taps", "taps")]),
        ("shop", [
            ("visits", WindowUIConfig.UIShoppingDialog), ("store sheets", PurchaseSheet.PageName),
            ("purchases", "purchases"), ("coins spent", "coin_use")]),
        ("pass", [
            ("visits", WindowUIConfig.UIElitePassDialog), ("free claims", "pass_free_claim"),
            ("paid claims", "pass_paid_claim"), ("seasons ended", WindowUIConfig.UISeasonEndDialog)]),
        ("ads", [("rewarded", AdPage.RewardedName), ("interstitial", AdPage.InterstitialName)]),
        ("world", [.. Plain("focus lost", "window hidden", "network lost", "day changed", "memory short")]),
        ("starts", [.. Plain("new", "advanced", "after a quit", "after a kill")]),
    ];

    public void Count(string name, int times = 1) => counts[name] = counts.GetValueOrDefault(name) + times;

    public void Print()
    {
        foreach (var (heading, entries) in Lines)
        {
            var numbers = entries.Select(entry => $"{entry.Label} {counts.GetValueOrDefault(entry.Name)}");
            // Nine columns fit the headings to the two fixed lines below.
            Console.WriteLine($"  {heading,-9}{string.Join(", ", numbers)}");
        }

        // Reflection picks up a newly declared dialog by itself, but it takes every public static
        // field for a dialog name. Two fields with the same name count once.
        var dialogs = typeof(WindowUIConfig).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => $"{field.GetValue(null)}").Distinct().ToList();
        var missed = dialogs.FindAll(name => !counts.ContainsKey(name));
        Console.WriteLine($"  dialogs  {dialogs.Count - missed.Count} of {dialogs.Count}");
        Console.WriteLine($"  not met  {string.Join(' ', missed).Replace("UI-", "").Replace("Dialog", "")}");
    }

    private static IEnumerable<(string, string)> Plain(params string[] names) => names.Select(name => (name, name));
}
