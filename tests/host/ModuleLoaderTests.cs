using System.Collections;
using Kestrow.Host;
using Pelmora.Headless;

namespace Pelmora.Tests.HostTests;

public class ModuleLoaderTests
{
    [Theory]
    [InlineData(false, "start a,a Ok,start b,b UnknownError,start c,c Ok,done", 1f)]
    [InlineData(true, "start a,a Ok,start b,b UnknownError,done", 0.2f)]
    public void A_failed_module_is_skipped_or_ends_the_load(bool interrupt, string expected, float lastProgress) =>
        Isolated.Run(() =>
        {
            using var rig = new HostRig();
            var loader = ModuleLoader.WithConfig()
                .AfterAll(new Waiting("a", 20, frames: 3))
                .After(new Failing("b", 30))
                .After(new Waiting("c", 50, frames: 0))
                .InterruptWhenErrorHappened(interrupt)
                .Build();
            var story = new List<string>();
            var progress = new List<float>();
            loader.OnModuleStartCallback = module => story.Add($"start {module.Name}");
            loader.OnModuleEndCallback = (module, code) => story.Add($"{module.Name} {code}");
            loader.CompletedCallback += () => story.Add("done");
            loader.ProgressCallback += progress.Add;

            loader.Start(0);
            loader.Start(0);
            rig.Host.Step(20);

            Assert.Equal(expected, string.Join(',', story));
            Assert.Equal(progress.Order(), progress);
            Assert.Equal(lastProgress, progress[^1]);
            Assert.True(loader.IsErrorOccured);
        });

    [Theory]
    [InlineData(30, 0, 1)]
    [InlineData(100, 5, 50)]
    [InlineData(0, 5, 1)]
    public void The_bar_reaches_the_end_at_the_smoothed_pace(int weight, float ratio, int passes) => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        var loader = ModuleLoader.WithConfig().After(new Waiting("instant", weight, frames: 0)).Build();
        var progress = new List<float>();
        var reportsAtCompletion = 0;
        loader.ProgressCallback += progress.Add;
        loader.CompletedCallback += () => reportsAtCompletion = progress.Count;

        loader.Start(ratio);
        Assert.Equal(1f / passes, Assert.Single(progress), 0.0001f);
        rig.Host.Step(60);

        Assert.Equal((passes, 1f), (reportsAtCompletion, progress[^1]));
    });

    private sealed class Waiting(string name, int total, int frames) : TaskModule
    {
        public override string Name => name;

        public override int Total => total;

        protected override Task LoadLogic()
        {
            PostProgress(int.MaxValue);
            return frames == 0 ? Task.CompletedTask : Wait.Frames(frames);
        }
    }

    private sealed class Failing(string name, int total) : CoroutineModule
    {
        public override string Name => name;

        public override int Total => total;

        protected override IEnumerator LoadWithCoroutine()
        {
            yield return Fail();
        }

        private static IEnumerator Fail()
        {
            yield return null;
            throw new IOException();
        }
    }
}
