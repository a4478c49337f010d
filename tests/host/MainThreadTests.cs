using System.Collections;
using Kestrow.Host;
using Pelmora.Headless;

namespace Pelmora.Tests.HostTests;

public class MainThreadTests
{
    [Fact]
    public void Work_from_other_threads_resumes_on_the_main_thread() => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        var posts = new List<bool>();
        KestrowSyncContext.Post(() => posts.Add(Loop.IsMainThread));
        HostRig.OnWorker(() => KestrowSyncContext.Post(() => posts.Add(Loop.IsMainThread)));
        Assert.Equal([true], posts);
        rig.Host.Step();
        Assert.Equal([true, true], posts);

        var permission = new RequestPermissionCallback();
        var steps = new CountOperation(3);
        var waiting = AwaitBoth();
        HostRig.OnWorker(() => permission.OnDenied(neverRemind: true));
        HostRig.OnWorker(steps.Sync);
        HostRig.OnWorker(steps.Sync);
        rig.Host.Step(2);
        Assert.False(waiting.IsCompleted);

        HostRig.OnWorker(steps.Sync);
        Assert.Equal((PermissionResult.DeniedWithNeverRemind, true), rig.Host.Await(waiting));

        async Task<(PermissionResult, bool)> AwaitBoth()
        {
            var answer = await permission.Awaitable;
            await steps;
            return (answer, Loop.IsMainThread);
        }
    });

    [Fact]
    public void An_operation_completes_once_and_hands_its_error_to_the_awaiter()
    {
        var operation = new CallbackOperation(syncContext: false);
        var order = new List<int>();
        operation.OnCompleted(() => order.Add(1));
        operation.Listen(() => order.Add(2));
        Assert.Throws<Exception>(operation.GetResult);

        operation.NotifyCompleted(new IOException());
        operation.Listen(() => order.Add(3));

        Assert.Equal([1, 2, 3], order);
        Assert.Throws<IOException>(operation.GetResult);
        Assert.Throws<Exception>(() => operation.OnCompleted(() => { }));
        Assert.True(new CountOperation(0).IsCompleted);
    }

    [Fact]
    public void Awaited_routines_and_waits_give_their_value_or_their_error() => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        Assets.Register("greeting", () => "hello");
        Assets.Register("damaged", () => throw new IOException());

        Assert.Equal("last", Await(async () => await Outer(fails: false)));
        Assert.Equal("hello", Await(async () => await Assets.Request<string>("greeting")));
        Assert.Null(Await(async () => await Assets.Request<string>("missing")));
        Assert.Throws<IOException>(() => Await(async () => await Outer(fails: true)));
        Assert.Throws<IOException>(() => Await(async () => await Assets.Request<string>("damaged")));
        Assert.Throws<IOException>(() => Await(() => FramesTaken(new WaitUntil(() => throw new IOException()))));
        Assert.Equal(2, Await(() => FramesTaken(new WaitForFrames(2))));
        Assert.Equal(30, Await(() => FramesTaken(new WaitForSeconds(0.5))));
        Assert.Empty(rig.Host.Errors);

        object? Await(Func<Task<object?>> start) => rig.Host.Await(start());

        static async Task<object?> FramesTaken(WaitInstruction instruction)
        {
            var start = Time.FrameCount;
            await instruction;
            return Time.FrameCount - start;
        }

        static IEnumerator Outer(bool fails)
        {
            yield return Inner(fails);
            yield return "last";
        }

        static IEnumerator Inner(bool fails)
        {
            yield return null;
            if (fails)
                throw new IOException();
        }
    });

    [Fact]
    public void The_host_object_announces_the_first_frame_and_ticks_while_somebody_listens() => Isolated.Run(() =>
    {
        using var rig = new HostRig();
        var context = IContext.KestrowContext.Instance;
        var firstFrame = InitializerUtils.WaitForMonoFirstStarted();
        Assert.Same(firstFrame, InitializerUtils.WaitForMonoFirstStarted());
        Assert.False(firstFrame.IsCompleted);
        rig.Host.Step();
        Assert.True(firstFrame.IsCompleted);

        var calls = 0;
        void Count() => calls++;
        context.OnFirstFrameEvent += Count;
        context.OnUpdateEvent += Count;
        rig.Host.Step(3);
        context.OnUpdateEvent -= Count;
        rig.Host.Step(3);
        Assert.Equal(4, calls);

        calls = 0;
        var host = KestrowHandlerContext.Instance;
        host.OnEveryMinuteEvent += Count;
        rig.Host.RunFor(50);
        host.OnEveryMinuteEvent -= Count;
        host.OnEveryMinuteEvent += Count;
        rig.Host.RunFor(59);
        Assert.Equal(0, calls);
        rig.Host.RunFor(62);
        Assert.Equal(2, calls);

        var rival = new Node().With(new KestrowHandlerContext()).KeepAcrossScenes();
        Assert.True(rival.IsDestroyed);
        Assert.Same(host, KestrowHandlerContext.Instance);
    });
}
