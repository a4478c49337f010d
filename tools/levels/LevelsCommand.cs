using System.CommandLine;

namespace Pelmora.Tools.Levels;

/// <summary>The "levels" command line.</summary>
internal static class LevelsCommand
{
    private static readonly Option<string?> Only = new("--only")
    {
        Description = "Boards to take, separated by commas: a level (12), a board (12.2), a range (11-20) or a design (wheel).",
    };

    public static Command Create()
    {
        var build = new Command("build", "Makes the level assets from content/levels.");
        build.SetAction(_ => LevelBuilder.Build());

        var folder = new Argument<string>("DIR");
        var sheet = new Command("sheet", "Draws the boards on contact sheets.") { folder, Only };
        sheet.SetAction(parsed => ContactSheets.DrawBoards(Stages(parsed), parsed.GetRequiredValue(folder)));

        var plates = new Command("plates", "Draws all plates on one sheet.") { folder };
        plates.SetAction(parsed => ContactSheets.DrawPlates(parsed.GetRequiredValue(folder)));

        return new Command("levels", "Makes, shows and proves the boards.") { build, sheet, plates };
    }

    private static int[] Stages(ParseResult parsed)
    {
        var recipes = LevelSource.ReadRecipes();
        var all = Enumerable.Range(0, recipes.Count);
        return [.. parsed.GetValue(Only)?.Split(',').SelectMany(term => all.Where(stage => Matches(term, stage))).Distinct() ?? all];

        bool Matches(string term, int stage)
        {
            var range = term.Split('-');
            return int.TryParse(range[0], out var first) && int.TryParse(range[^1], out var last)
                ? stage / 2 + 1 >= first && stage / 2 + 1 <= last
                : term == LevelSource.Label(stage) || recipes[stage].Design.Split('/').Contains(term);
        }
    }
}
