namespace Pelmora.Game.LevelPlay;

/// <summary>The gloved hand that taps where the player should. When its node is moved, it glides after it.</summary>
public sealed class GuideHand(Node figure) : Component
{
    public const string AssetName = "Hand_2";

    private const float TapPeriod = 1.1f;
    private const float PressTime = 0.45f;

    /// <summary>The rate at which it closes the distance to its node, a second.</summary>
    private const float Eagerness = 11;

    private Vector2? _shownAt;

    [Asset(ResourceLoad.TemplatePrefix + AssetName)]
    public static Node Build()
    {
        var ripple = new Sprite(Picture.Svg("level/screw/target"));

        // The picture is hung by its fingertip.
        var hand = new Node { new Sprite(Picture.Svg("level/hand")).At(22, -115) };
        var figure = new Node { ripple, hand, ClipPlayer.Looping(TapPeriod, Tap) }.PoppingIn();
        var root = new Node(AssetName) { figure, new GuideHand(figure) };
        root.SortingOrder = LevelOrder.Hand;
        return root;

        void Tap(float time)
        {
            float pressed = Ease.InQuad.Over(time, 0.15f, PressTime - 0.15f) - Ease.InOutSine.Over(time, 0.6f, 0.5f);
            hand.At(float.Lerp(34, 10, pressed), float.Lerp(-46, -14, pressed));
            hand.Rotated(float.Lerp(20, 28, pressed)).Scaled(float.Lerp(0.95f, 0.84f, pressed));

            float spread = Ease.OutQuad.Over(time, PressTime, 0.55f);
            ripple.Scaled(float.Lerp(0.7f, 1.5f, spread)).Alpha = time < PressTime ? 0 : 1 - spread;
        }
    }

    protected override void LateUpdate()
    {
        var target = Node.Position;
        float lag = _shownAt is null ? 0 : MathF.Exp(-Eagerness * Time.DeltaTime);
        _shownAt = figure.Position = Vector2.Lerp(target, _shownAt ?? target, lag);

        // Below the board the wrist would lie under the banner, so there the hand reaches down from above.
        bool isBelowBoard = target.Y * Screen.UnitsPerWorldUnit < BoardMetrics.Bottom;
        figure.LocalRotation = float.Lerp(isBelowBoard ? 180 : 0, figure.LocalRotation, lag);
    }
}
