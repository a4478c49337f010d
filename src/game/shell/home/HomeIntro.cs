namespace Pelmora.Game.Shell;

/// <summary>Brings the home screen's buttons in one after another, ending as they begin to answer.</summary>
/// <param name="pieces">In the order of their arrival; hidden ones are passed over.</param>
internal sealed class HomeIntro(params Node[] pieces) : Component
{
    private const float FirstArrival = 0.35f;
    private const float PopSeconds = 0.35f;

    /// <summary>The last piece invites a tap, so it must not stand there long before taps count.</summary>
    private const float LastArrival = MainSceneActivity.IntroSeconds - PopSeconds;

    private double _began;

    protected override void OnEnable()
    {
        _began = Time.RealTime;
        Pose(0);
    }

    protected override void Update()
    {
        float time = (float)(Time.RealTime - _began);
        Pose(time);
        if (time < MainSceneActivity.IntroSeconds)
            return;

        ParticleEmitter.Spawn(Effects.StarBurst with { Area = new Vector2(460, 140) }, Node, pieces[^1].Position);
        Enabled = false;
    }

    protected override void OnDisable() => Pose(MainSceneActivity.IntroSeconds);

    private void Pose(float time)
    {
        int gaps = Math.Max(1, pieces.Count(piece => piece.Active) - 1);
        int turn = 0;
        foreach (var piece in pieces)
        {
            float arrival = float.Lerp(FirstArrival, LastArrival, (float)turn / gaps);
            piece.Scale = new Vector2(Ease.OutBack.Over(time, arrival, PopSeconds));
            if (piece.Active)
                turn++;
        }
    }
}
