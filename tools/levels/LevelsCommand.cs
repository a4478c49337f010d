/*
 * Builds the command tree that turns command-line words into calls on the level tools. Create
 * wires up build, sheet and plates itself and takes the other three from their own methods; no job
 * starts until a parsed command invokes its action. Every action but those of build and plates
 * gets its boards from Stages, which turns the --only text into stage indices, two to a level.
 */
using System.CommandLine;
using static Pelmora.Tools.CommandOptions;

namespace Pelmora.Tools.Levels;

/// <summary>The "levels" command line.</summary>
internal static class LevelsCommand
{
    /// <summary>
    /// Values are looked up by the option object, so the commands and Stages must share this one
    /// instance.
    /// </summary>
    private static readonly Option<string?> Only = new("--only")
    {
        Description = "A list such as 12,13.2,20-30,wheel: the levels, boards, ranges and designs to take.",
    };

    private static readonly Option<int> Cores =
        Option("--cores", Environment.ProcessorCount, "How many games to run at once.");

    public static Command Create()
    {
        var build = new Command("build", "Makes the level assets from content/levels.");
        build.SetAction(_ => LevelBuilder.Build());

        var folder = new Argument<string>("DIR");
        var sheet = new Command("sheet", "Draws the boards on contact sheets.") { folder, Only };
        sheet.SetAction(parsed => ContactSheets.DrawBoards(Stages(parsed), parsed.GetRequiredValue(folder)));

        var plates = new Command("plates", "Draws all plates on one sheet.") { folder };
        plates.SetAction(parsed => ContactSheets.DrawPlates(parsed.GetRequiredValue(folder)));

        return new Command("levels", "Makes, shows and proves the boards.")
        {
            build, sheet, plates, Solve(), Verify(), Report(),
        };
    }

    private static Command Solve()
    {
        var tries = Option("--tries", 40, "How often to play a board before giving it up.");
        var ease = Option("--ease", 0, "How many holes may be added to the recipe of a board that is not won.");
        var command = new Command("solve", "Finds the solutions that are missing or no longer win.")
        {
            Only, Cores, tries, ease,
        };
        command.SetAction(parsed => SolveJob.Run(
            Stages(parsed), new JobOptions(parsed.GetValue(Cores), [], parsed.GetValue(tries), parsed.GetValue(ease))));
        return command;
    }

    private static Command Verify()
    {
        var seed = new Option<int?>("--seed") { Description = "Replays under this seed instead of the usual three." };
        var command = new Command("verify", "Replays every solution on the shipped boards.") { Only, Cores, seed };
        // Matching on null rather than zero lets --seed 0 count as a seed.
        command.SetAction(parsed => VerifyJob.Run(
            Stages(parsed),
            new JobOptions(parsed.GetValue(Cores), parsed.GetValue(seed) is { } one ? [one] : [1, 2, 3])));
        return command;
    }

    private static Command Report()
    {
        var tries = Option("--tries", 20, "How often to play each board at random.");
        var command = new Command("report", "Measures how hard each shipped board is.") { Only, Cores, tries };
        // Zero or negative tries are raised to 1, so that a board is played at least once.
        command.SetAction(parsed => ReportJob.Run(
            Stages(parsed), new JobOptions(parsed.GetValue(Cores), [], Math.Max(1, parsed.GetValue(tries)))));
        return command;
    }

    private static int[] Stages(ParseResult parsed)
    {
        var recipes = LevelSource.Recipes;
        var all = Enumerable.Range(0, recipes.Count);
        var terms = parsed.GetValue(Only)?.Split(',');
        // Stages follow the order of the terms without repeats: 13,12 gives 24, 25, 22, 23. A term
        // that matches nothing adds nothing, so the result can be empty.
        return [.. terms?.SelectMany(term => all.Where(stage => Matches(term, stage))).Distinct() ?? all];

        bool Matches(string term, int stage)
        {
            // Without a dash the first and last parts are the same text, so 12 is the range 12 to
            // 12 and takes stages 22 and 23. Terms that are not whole numbers, such as 13.2, fall
            // through to the exact label or design name.
            var range = term.Split('-');
            return int.TryParse(range[0], out var first) && int.TryParse(range[^1], out var last)
                ? stage / 2 + 1 >= first && stage / 2 + 1 <= last
                : term == LevelSource.Label(stage) || recipes[stage].Design.Split('/').Contains(term);
        }
    }
}
