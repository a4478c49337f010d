namespace Pelmora.Game.LevelPlay;

/// <summary>The failed dialog: an enamel heart that breaks in two, over the Retry button.</summary>
internal static class FailedLayout
{
    private const float BreakDelay = 0.35f;
    private const float BreakSeconds = 0.7f;

    private static readonly SKColor Gloom = 0xFFBCC3EA;

    [Dialog(WindowUIConfig.UIFailedDialog)]
    private static Node Build(UIFailedLogic logic) =>
        new DialogFrame("TexLevelFailed", close: out logic.closedButton, ribbon: Tone.Red)
        {
            new Surface(new Well(Gloom, Radius: 40))
            {
                new Image("dialogs/failed-ground"),
                HeartHalf("dialogs/heart-left", side: -1),
                HeartHalf("dialogs/heart-right", side: 1),
            }.Sized(740, 520),
            (logic.retryButton = new TextButton("TexRetry", Tone.Green, Icons.Reset, width: 560).Pulsing(0.03f)),
        };

    /// <summary>The picture is centred on the heart's tip, about which the half tips over.</summary>
    private static Image HeartHalf(string art, int side)
    {
        var half = new Image(art).Floating();
        return half.With(ClipPlayer.Once(BreakDelay + BreakSeconds, time =>
        {
            float apart = side * Ease.OutBounce.Over(time, BreakDelay, BreakSeconds);
            half.Offset = new Vector2(10 * apart, -170);
            half.LocalRotation = -11 * apart;
        }));
    }
}
