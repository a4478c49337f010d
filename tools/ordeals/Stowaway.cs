using System.Collections;
using Pelmora.Game.LevelPlay;
using Pelmora.Tools.Monkeys;

namespace Pelmora.Tools.Ordeals;

/// <summary>
/// Rides in the real process for "kills": lets a monkey play, and says on standard output what happens.
/// </summary>
internal static class Stowaway
{
    public const string SeedVariable = "PELMORA_MONKEY";

    /// <summary>Followed by the player's belongings: once when they are loaded, then at every change.</summary>
    public const string Has = "has ";

    /// <summary>Followed by the number of purchases delivered so far.</summary>
    public const string AtHome = "home ";

    public const string Error = "error ";

    /// <summary>Said once, when the first screw of this run has been lifted off a board.</summary>
    public const string Lifted = "lifted";

    public static void Board(int seed)
    {
        EngineLog.Written += entry =>
        {
            if (entry.Type >= LogType.Error)
                Console.WriteLine(Error + $"{entry.Message} {entry.StackTrace}".ReplaceLineEndings(" "));
        };
        new Monkey(new Random(seed), pays: true).PlayAsync().Forget();
        Routine.Start(Report());
    }

    private static IEnumerator Report()
    {
        Belongings? reported = null;
        bool wasAtHome = false, hasLifted = false;
        while (true)
        {
            // The frame's changes are complete here, and not yet saved.
            yield return new WaitForEndOfFrame();
            if (Belongings.AreLoaded && Belongings.Now != reported)
                Console.WriteLine(Has + (reported = Belongings.Now));
            if (!wasAtHome && (wasAtHome = Sight.Home is { AcceptsTaps: true }))
                Console.WriteLine(AtHome + Belongings.Now.Purchases);
            if (!hasLifted && (hasLifted = LevelTempData.ScrewOutCount > 0))
                Console.WriteLine(Lifted);
        }
    }
}
