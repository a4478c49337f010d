namespace Pelmora.Game.Shell;

/// <summary>Plays the music and the sound cues, obeying the player's two switches.</summary>
public sealed partial class AudioManager : Component
{
    public const string AssetName = "AudioManager";

    public static AudioManager Instance { get; private set; } = null!;

    // PENDING(shell): play through the mixer
    public void PlayBackgroundMusic() { }

    public void StopBackgroundMusic() { }

    public void LoadPlayOneShotEffect(string name) { }

    public void LoadPlayEffect(string name) { }

    protected override void Awake()
    {
        Instance = this;
        GameManager.LoadFeedbackSwitches();
        Node.SetParent(GameManager.Instance.Node, keepWorldPlacement: true);
    }

    [Asset(ResourceLoad.TemplatePrefix + AssetName)]
    private static Node Build() => new Node(AssetName).With(new AudioManager());
}
