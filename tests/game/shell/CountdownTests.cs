/*
 * Plays out the level timer and the delay helpers on a headless host and checks what they show and
 * call at chosen moments. The waits add up across a test, so an expected label depends on the
 * waits and skips before it.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Shell;
using Pelmora.Game.UI;
using Pelmora.Headless;
using SkiaSharp;

namespace Pelmora.Tests.ShellTests;

public class CountdownTests
{
    [Fact]
    public void The_countdown_pauses_warns_runs_out_once_and_can_be_revived() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome();
        var label = new Label("", TextStyles.White(50)).KeepAcrossScenes();
        var timer = new JsTimer(label);
        label.Add(timer);
        int timeOuts = 0;
        Assert.Equal("03:00", label.Text);

        timer.StartCountDown(() => timeOuts++);
        game.RunFor(3);
        timer.StopCountDown();
        game.RunFor(5);
        Assert.Equal("02:57", label.Text);

        // A subtraction event takes 30 seconds: 177 left, less 5 x 30 and the 21 seconds run
        // below, gives 00:06. The second continue must not start a second count, which would use
        // up time twice as fast.
        Skip(times: 5);
        timer.ContinueCountDown();
        timer.ContinueCountDown();
        game.RunFor(21);
        Assert.Equal(("00:06", SKColors.White), (label.Text, label.Tint));
        game.RunFor(1);
        Assert.Equal(("00:05", SKColor.Parse("#F86161")), (label.Text, label.Tint));
        game.RunFor(8);
        Assert.Equal(("00:00", 1), (label.Text, timeOuts));

        timer.GetExtraTimeContinue(() => timeOuts += 10);
        Assert.Equal(("01:00", SKColors.White, 240), (label.Text, label.Tint, LevelTempData.TotalTime));
        // Three skips take 90 seconds from the 60 granted. The remaining time stops at 0 at once,
        // while the label catches up a moment later.
        Skip(times: 3);
        Assert.Equal(("01:00", 0), (label.Text, timer.GetRemainingTime()));
        game.RunFor(1);
        Assert.Equal(("00:00", 11), (label.Text, timeOuts));

        static void Skip(int times)
        {
            for (int i = 0; i < times; i++)
                EventBus.Instance.PostEvent(Events.ID_JS_SUBTRACTION);
        }
    });

    [Fact]
    public void Delays_run_in_real_time_and_a_failing_one_does_not_stop_the_rest() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        int ran = 0;
        // With game time frozen the routine-based delay does not add its 100, while Handler.Delay
        // still counts real seconds.
        Time.Scale = 0;

        Handler.Delay(0, () => ran += 1);
        Handler.Delay(0.2f, () => throw new InvalidDataException());
        Handler.Delay(0.5f, () => ran += 10);
        Routine.Start(Handler.DoDelayForDuration(0.1f, () => ran += 100));
        Assert.Equal(1, ran);
        host.RunFor(0.45);
        Assert.Equal(1, ran);
        host.RunFor(0.1);

        Assert.Equal(11, ran);
        Assert.Single(host.Errors);
    });
}
