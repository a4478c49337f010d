/*
 * Finds a winning line of moves for each given board and stores it. Do plays one board and returns
 * strings: a remark, then the recipe, then the moves. Run unpacks them in that order and does the
 * writing, one board at a time.
 */
namespace Pelmora.Tools.Levels;

/// <summary>"levels solve": keeps the solutions that still win and looks for the others.</summary>
internal static class SolveJob
{
    public static int Run(int[] stages, JobOptions options)
    {
        var solved = 0;
        foreach (var (stage, words) in Crew.Run(Job.Solve, stages, options))
        {
            Console.WriteLine($"{LevelSource.Label(stage),-6}{words[0]}");
            // A lost board comes back as its remark alone, so it does not match and its stored
            // recipe and moves stay untouched.
            if (words is [_, var recipe, .. var moves])
            {
                solved++;
                LevelSource.WriteRecipe(stage, Recipe.Parse(recipe.Split(' ')));
                Solutions.Write(stage, moves.Select(Move.Parse));
            }
        }

        Console.WriteLine($"{solved}/{stages.Length} boards solved");
        return solved == stages.Length ? 0 : 1;
    }

    /// <returns>A remark and, when the board was won, its recipe and moves.</returns>
    public static string[] Do(Player player, int stage, JobOptions options)
    {
        var recipe = LevelSource.Recipes[stage];
        var known = Solutions.Stored.GetValueOrDefault(LevelSource.Label(stage));
        // With Ease 2 there are up to three rounds, with 0, 1 and 2 added holes. The known moves
        // are tried only in the first, before the board changes.
        for (var added = 0; added <= options.Ease; added++, known = null, recipe = recipe.WithAnotherHole())
        {
            var solver = new Solver(player, LevelSource.Cook(recipe, stage));
            var moves = known is not null && solver.Proves(known) ? [.. known] : solver.Search(options.Tries);
            if (moves is not null)
            {
                // Search counts from 1, so 0 means that the known moves held and no search ran.
                var how = solver.Tries == 0 ? "still won" : $"won at try {solver.Tries} with {added} more holes";
                var remark = $"{how}: {moves.Count} steps, {player.Seconds:0} s";
                return [remark, $"{recipe}", .. moves.Select(move => $"{move}")];
            }
        }

        return [$"NOT WON: {recipe.Design}"];
    }
}
