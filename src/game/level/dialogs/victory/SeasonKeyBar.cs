using System.Globalization;

namespace Pelmora.Game.LevelPlay;

/// <summary>The keys in a row of the season pass or, after the last row, in a task of the bonus bank.</summary>
public readonly record struct KeyProgress(int Level, int Keys, int Need, bool IsBank);

/// <summary>The victory dialog's view of the season pass: a key, a bar, and the reward that the bar leads to.</summary>
public sealed class SeasonKeyBar : SlabButton
{
    public const float KeyFlightSeconds = 0.5f;

    private const float CheerSeconds = 0.7f;

    /// <summary>Seen from the bar's own key: the mouth of the trophy.</summary>
    private static readonly Vector2 FlightStart = new(335, 760);

    private readonly ProgressBar _filledImage;
    private readonly Widget _key;
    private readonly Badge passSyncOnly = Badge.Alert().Inactive();
    private readonly Badge passSyncMore = new Badge(Tone.Red).Pulsing(0.14f, 0.9f).Inactive();

    public SeasonKeyBar() : base(Tone.Violet, radius: 60)
    {
        Size = new Vector2(860, 176);
        passProgressText = new Label("", TextStyles.White(50) with { Wraps = false }).Sized(420, 70);
        levelText = new Label("", TextStyles.White(48) with { Wraps = false }).Floating(Anchor.BottomRight, 4, -4);
        levelObject = new Image(Icons.Gift).Sized(136);
        coinObject = new Image(Icons.Coins).Sized(136).Inactive();
        litteFx = new ParticleEmitter(Effects.StarBurst).Inactive();
        var shower = Effects.StarBurst with { Burst = 36, Speed = (500, 1500), Life = (0.6f, 1.1f) };
        fillFx = new ParticleEmitter(shower).Inactive();
        _key = new Widget { new Image(Icons.Key).Sized(140), litteFx }.Anchored(Anchor.Left, 24);
        var reward = new Widget { levelObject, coinObject, levelText, fillFx }.Anchored(Anchor.Right, -26);

        Add(_filledImage = new ProgressBar(Tone.Yellow, width: 540, height: 78) { passProgressText });
        Add(_key);
        Add(reward);
        Add(passSyncOnly);
        Add(passSyncMore);

        keyAni = ClipPlayer.Once(CheerSeconds, time => Cheer(time / CheerSeconds, _key, reward));
        keyAni.Enabled = false;
        Add(keyAni);
    }

    public Label passProgressText { get; }

    /// <summary>The number of the row or of the bank task.</summary>
    public Label levelText { get; }

    public Node levelObject { get; }

    public Node coinObject { get; }

    /// <summary>Plays when a row is completed.</summary>
    public Node fillFx { get; }

    /// <summary>Plays for any other key.</summary>
    public Node litteFx { get; }

    /// <summary>Enabled when the bar fills up.</summary>
    public ClipPlayer keyAni { get; }

    public void Show(KeyProgress progress)
    {
        levelObject.Active = !progress.IsBank;
        coinObject.Active = progress.IsBank;
        levelText.Text = progress.Level.ToString(CultureInfo.InvariantCulture);
        ShowKeys(progress.Keys, progress.Need);
    }

    /// <summary>A key that is only partly in shows in the fill but not in the count.</summary>
    public void ShowKeys(float keys, int need)
    {
        _filledImage.Progress = keys / need;
        passProgressText.Text = FormattableString.Invariant($"{(int)keys}/{need}");
    }

    public void ShowUnclaimed(int count)
    {
        passSyncOnly.Active = count == 1;
        passSyncMore.Active = count > 1;
        passSyncMore.Label.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void FlyKeyIn()
    {
        var flier = new Image(Icons.Key).Sized(140).Floating().Scaled(0).AddTo(_key);
        Tween.Value(0, 1, KeyFlightSeconds, Fly).Eased(Ease.Linear).For(flier).OnComplete(() =>
        {
            flier.Destroy();
            _key.Punch(0.3f);
        });

        void Fly(float progress)
        {
            flier.Offset = FlightStart * new Vector2(1 - progress, 1 - Ease.InBack.Apply(progress));
            flier.Scale = new Vector2(progress + 1.2f * MathF.Sin(MathF.PI * progress));
            flier.LocalRotation = 360 * progress;
        }
    }

    private static void Cheer(float progress, params ReadOnlySpan<Node> nodes)
    {
        float swell = MathF.Sin(MathF.PI * progress);
        foreach (var node in nodes)
            node.Scaled(1 + 0.35f * swell).Rotated(14 * swell * MathF.Sin(3 * MathF.Tau * progress));
    }
}
