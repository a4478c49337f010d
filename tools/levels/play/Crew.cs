using System.Collections.Concurrent;
using Pelmora.Headless;

namespace Pelmora.Tools.Levels;

/// <summary>What a <see cref="Crew"/> does with each stage.</summary>
internal enum Job
{
    Solve,
    Verify,
    Measure,
}

/// <summary>The options of the jobs. They cross into each game's own copy of the code, so they are plain.</summary>
/// <param name="Ease">How many holes may be added to a recipe whose board is not won.</param>
internal sealed record JobOptions(int Cores, int[] Seeds, int Tries = 0, int Ease = 0);

/// <summary>Runs a game of its own on each core, and shares stages out among them.</summary>
internal static class Crew
{
    /// <summary>Each stage with the words that its job has to say about it, as they are finished.</summary>
    public static IEnumerable<(int Stage, string[] Words)> Run(Job job, IEnumerable<int> stages, JobOptions options)
    {
        var waiting = new ConcurrentQueue<int>(stages);
        var finished = new BlockingCollection<(int, string[])>();
        var games = Enumerable.Range(0, Math.Clamp(waiting.Count, 1, options.Cores))
            .Select(_ => Task.Factory.StartNew(
                () => Work(job, options, waiting, finished), TaskCreationOptions.LongRunning));
        var all = Task.WhenAll(games);
        all.ContinueWith(_ => finished.CompleteAdding());
        foreach (var result in finished.GetConsumingEnumerable())
        {
            yield return result;
        }

        all.GetAwaiter().GetResult();
    }

    private static void Work(
        Job job, JobOptions options, ConcurrentQueue<int> waiting, BlockingCollection<(int, string[])> finished) =>
        Isolated.Run(() =>
        {
            using var player = new Player();
            while (waiting.TryDequeue(out var stage))
            {
                finished.Add((stage, job switch
                {
                    Job.Solve => SolveJob.Do(player, stage, options),
                    Job.Verify => VerifyJob.Do(player, stage, options),
                    _ => ReportJob.Do(player, stage, options),
                }));
            }
        });
}
