using Pelmora.Headless;

namespace Pelmora.Tools.Monkeys;

/// <summary>
/// What happens to a game besides its player: the focus, the network, the memory and the calendar change.
/// </summary>
internal sealed class Weather(HeadlessHost host, Random dice, Tally tally)
{
    public async Task BlowAsync()
    {
        while (true)
        {
            await Wait.RealSeconds(dice.Range(2, 40));
            await (dice.Next(10) switch
            {
                < 3 => ForAWhile("focus lost", mostSeconds: 3, isOn => Application.ReportWindowFocus(!isOn)),
                < 5 => ForAWhile("window hidden", mostSeconds: 5, Application.ReportWindowHidden),
                < 7 => ForAWhile("network lost", mostSeconds: 15, isOn => Application.IsOnline = !isOn),
                < 9 => Once("day changed", () => host.Clock.Advance(SomeDays(dice))),
                _ => Once("memory short", () => Application.ReportMemoryUsage(MemoryUsage.Critical)),
            });
        }
    }

    /// <summary>Mostly a night, and sometimes enough to end a season or a VIP pass.</summary>
    public static TimeSpan SomeDays(Random dice) => TimeSpan.FromDays(dice.Next(4) == 0 ? dice.Range(2, 35) : 1);

    private async Task ForAWhile(string name, float mostSeconds, Action<bool> set)
    {
        await Once(name, () => set(true));
        await Wait.RealSeconds(dice.Range(0, mostSeconds));
        set(false);
    }

    private Task Once(string name, Action change)
    {
        tally.Count(name);
        change();
        return Task.CompletedTask;
    }
}
