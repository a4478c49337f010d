/*
 * Pins down the order in which the engine's loop does its work: load hooks, component callbacks,
 * routines, waits, focus events, scene changes and shutdown. Most of the tests let a Recorder or a
 * local function add to a list while the host is stepped, then compare the whole list, so that a
 * missing, extra or misplaced call fails. Simulated time runs at sixty frames a second and moves
 * on when a test steps it.
 */
using System.Collections;
using Pelmora.Headless;

namespace Pelmora.Tests.EngineTests;

public class LoopTests
{
    [Fact]
    public void Load_hooks_run_in_order_around_the_first_scene_before_any_frame() => Isolated.Run(() =>
    {
        var calls = new List<string>();
        using var host = new HeadlessHost(install: () =>
        {
            // The hooks are registered in reverse, so the expected order cannot come from the
            // order of registration; the phase has to decide it.
            foreach (var phase in Enum.GetValues<LoadPhase>().Reverse())
                Loop.On(phase, () => calls.Add($"{phase}@{Time.FrameCount}"));
            Assets.Register(Loop.FirstScene = "First.scene", () => new Node { new Recorder(calls) });
        });

        Assert.Equal(
            ["AfterAssembliesLoaded@0", "BeforeSplashScreen@0", "BeforeSceneLoad@0", "wake", "enable", "AfterSceneLoad@0"],
            calls);
    });

    [Fact]
    public void A_component_wakes_on_first_activation_and_gets_no_update_once_destroyed() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        var victim = new Node { new Recorder(calls) };
        var killer = new Recorder([]);
        var parent = new Node { killer, victim }.Inactive().KeepAcrossScenes();
        host.Step();
        Assert.Empty(calls);

        parent.Active = true;
        host.Step();
        parent.Active = false;
        parent.Active = true;
        // killer was added before victim, so its update destroys victim ahead of victim's own turn
        // in that frame. The list therefore ends in disable and destroy with no second update. The
        // earlier switch off and on adds no second wake or start.
        killer.Updating = victim.Destroy;
        host.Step(2);

        Assert.Equal(["wake", "enable", "start", "update", "disable", "enable", "disable", "destroy"], calls);
        Assert.False(victim.IsAlive());
        Assert.True(victim.Lifetime.IsCancellationRequested);
    });

    [Fact]
    public void Errors_in_components_routines_posted_work_and_tasks_are_logged_and_the_loop_goes_on() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        new Node { new Recorder([]) { Updating = () => Fail("component") }, new Recorder(calls) }.KeepAcrossScenes();
        Routine.Start(Failing());
        Loop.Post(() => Fail("posted"));
        Wait.Until(() => Fail("task")).Forget();
        host.Step();

        Assert.Contains("update", calls);
        // The failures are logged in the order in which the frame reaches them, which is not the
        // order in which they were set up above. A change to the order of the loop's stages shows
        // here.
        Assert.Equal(
            ["posted", "component", "routine", "task"],
            host.Log.Select(entry => entry.Message.Replace("InvalidOperationException: ", "")));

        // It returns bool, although it does nothing but throw, so that it can also serve as the
        // condition for Wait.Until.
        static bool Fail(string who) => throw new InvalidOperationException(who);

        static IEnumerator Failing()
        {
            yield return null;
            Fail("routine");
        }
    });

    [Fact]
    public void Routines_wait_nest_and_end_with_their_node() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var frames = new List<int>();
        var owner = new Recorder([]);
        var node = new Node { owner }.KeepAcrossScenes();
        owner.StartRoutine(Outer());
        host.Step(40);
        node.Active = false;
        node.Active = true;
        host.Step(60);

        // Inner's half second is 30 frames, from 1 to 31, and Outer goes on in the same frame in
        // which Inner ends. Outer's last wait would end at 61, but the node is switched off after
        // 40 frames; switching it on again does not bring the routine back, so -1 is missing
        // although 60 more frames run.
        Assert.Equal([0, 1, 31, 31], frames);

        IEnumerator Outer()
        {
            frames.Add(Time.FrameCount);
            yield return null;
            frames.Add(Time.FrameCount);
            yield return Inner();
            frames.Add(Time.FrameCount);
            yield return new WaitForSeconds(0.5);
            frames.Add(-1);
        }

        IEnumerator Inner()
        {
            yield return new WaitForSeconds(0.5);
            frames.Add(Time.FrameCount);
        }
    });

    [Fact]
    public void Stopping_game_time_stops_steps_and_game_waits_but_not_real_ones() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        int steps = 0;
        new Node { new Stepper(() => steps++) }.KeepAcrossScenes();
        Time.Scale = 0;
        var (game, real) = (Wait.Seconds(1), Wait.RealSeconds(1));
        host.RunFor(1);
        Assert.Equal((0, false, true), (steps, game.IsCompleted, real.IsCompleted));

        Time.Scale = 1;
        host.RunFor(1);
        Assert.Equal((60, true), (steps, game.IsCompleted));

        // A frame of 30 seconds would owe 1800 steps at 60 a second. The range allows one to six,
        // so a long stall is not made up in full.
        Loop.Frame(realDelta: 30);
        Assert.InRange(steps, 61, 66);
    });

    [Fact]
    public void A_cover_holds_the_windows_focus_changes_back() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var events = new List<string>();
        Application.FocusChanged += focus => events.Add($"focus {focus}");
        Application.PauseChanged += pause => events.Add($"pause {pause}");
        host.Step();
        using (Application.Cover())
        {
            Application.ReportWindowFocus(false);
            Application.ReportWindowFocus(true);
        }

        // The whole cover shows as one loss and one return of focus, whatever the window reports
        // meanwhile. Focus changes before pause on the way out and after it on the way back.
        Assert.Equal(["focus True", "focus False", "pause True", "pause False", "focus True"], events);
    });

    [Fact]
    public void A_scene_loaded_without_activation_sleeps_until_it_replaces_the_others() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        Assets.Register("Old.scene", () => new Node { new Recorder(calls, "old ") });
        Assets.Register("New.scene", () => new Node { new Recorder(calls, "new ") });
        SceneManager.Load("Old.scene", SceneMode.Additive);
        var survivor = new Node().KeepAcrossScenes();

        var loading = SceneManager.LoadAsync("New.scene", SceneMode.Single, activate: false);
        Assert.False(loading.IsCompleted);
        var scene = host.Await(loading);
        // The wake and enable of the old scene are dropped here, after loading but before
        // activation. Had the new scene woken while loading, its two entries would be dropped as
        // well and the comparison below would fail.
        calls.Clear();
        scene.Activate();

        Assert.Equal(["old disable", "old destroy", "new wake", "new enable"], calls);
        Assert.Equal("New", SceneManager.ActiveScene.Name);
        Assert.True(survivor.IsAlive());
    });

    [Fact]
    public void Quitting_waits_for_a_save_and_for_the_one_that_follows_it() => Isolated.Run(() =>
    {
        int saves = 0;
        using (new HeadlessHost())
            SaveTwice().Forget();

        Assert.Equal(2, saves);

        async Task SaveTwice()
        {
            // The second save starts when the first is done, so a closing host has to wait for
            // work that did not exist yet when it began to close. Running them in turn also keeps
            // the two increments of saves apart.
            await Background.Run(Save);
            await Background.Run(Save);
        }

        void Save()
        {
            Thread.Sleep(30);
            saves++;
        }
    });
}
