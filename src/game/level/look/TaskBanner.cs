namespace Pelmora.Game.LevelPlay;

/// <summary>A lettered plate that slides in over the board, loses a screw and drops away.</summary>
public sealed class TaskBanner : Widget
{
    private const string Clip = "Show";
    private const float InSeconds = 0.38f;
    private const float OutSeconds = 0.42f;
    private const float DimmestAlpha = 0.5f;
    private const float ScrewOffset = 408;

    private readonly ColourBox _dimming = new ColourBox(Palette.Dimming).AsBackground();
    private readonly Widget _plate;
    private readonly Label _caption = new("", TextStyles.White(116) with { Wraps = false });
    private readonly TaskMessageComponent _ribbon;
    private readonly ClipPlayer _clips = new();
    private readonly int _ribbonCount;
    private int _showings;

    /// <param name="colours">The ribbons under <c>level/banners</c> that it takes in turn.</param>
    public TaskBanner(params string[] colours)
    {
        Picture[] ribbons = [.. colours.Select(colour => Picture.Svg("level/banners/" + colour))];
        var ribbon = new Image(ribbons[0]);
        _plate = new Widget { ribbon, _caption.Sized(720, 190).Anchored(Anchor.Centre, y: 8) };
        this.Stretched().Inactive().With(_dimming, _plate).With(_ribbon = new(ribbon, ribbons)).With(_clips);
        _ribbonCount = ribbons.Length;
        SortingOrder = LevelOrder.Banners;

        // Any dialog that arrives lifts the shared blocker, and a pause under the banner would be ended by it.
        BlocksInput = true;

        // In front of its own confetti, so that the words stay readable.
        _plate.SortingOrder = LevelOrder.Banners + 1;
    }

    /// <summary>Whether it throws confetti as it arrives.</summary>
    public bool Celebrates { get; init; }

    /// <returns>A task that ends when the banner has gone again.</returns>
    public async Task Play(string text, float seconds)
    {
        _caption.Text = text;
        _ribbon.ChangleSprite(_showings++ % _ribbonCount);
        Active = true;
        _clips.AddClip(new AnimationClip(Clip, seconds, time => Pose(time, seconds)));
        _clips.Play(Clip);
        if (Celebrates)
            ThrowConfetti();

        await Wait.Seconds(seconds);
        Active = false;
    }

    private void ThrowConfetti()
    {
        foreach (int side in (int[])[-1, 1])
        {
            var cannon = new ParticleEmitter(Effects.Confetti) { DestroysItself = true, SortingOrder = SortingOrder };
            Parent!.Add(cannon.At(side * Screen.Width / 2, -420).Rotated(side * 24));
        }
    }

    private void Pose(float time, float seconds)
    {
        float arrived = float.Lerp(Ease.OutCubic.Over(time, 0, InSeconds), Ease.OutBack.Over(time, 0, InSeconds), 0.6f);
        float left = Ease.InQuad.Over(time, seconds - OutSeconds, OutSeconds);
        _dimming.Alpha = DimmestAlpha * (Ease.OutQuad.Over(time, 0, InSeconds) - left);

        // It tips about its left screw before it falls.
        _plate.LocalRotation = 3 + 8 * (1 - arrived) - 48 * left;
        var screw = new Vector2(-Screen.Width * (1 - arrived) - ScrewOffset, 70 - 1250 * left * left);
        _plate.Offset = screw + PlateCutter.Polar(ScrewOffset, _plate.LocalRotation);
    }
}
