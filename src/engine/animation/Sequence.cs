namespace Pelmora.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one timeline. It is a tween itself; it can loop, but only forwards.
/// </summary>
public sealed class Sequence() : Tween(0, static () => static _ => { })
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _lastStart;
    private float _shown;

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(After(seconds, static () => { }));

    public Sequence AppendCallback(Action action) => Append(After(0, action));

    public Sequence Insert(float start, Tween tween)
    {
        tween.Nest();
        _parts.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    private protected override void Show(float progress)
    {
        if (progress < _shown)
        {
            ShowParts(1);
            RewindParts();
        }

        ShowParts(_shown = progress);
    }

    private protected override void OnKilled() => _parts.ForEach(static part => part.Tween.Kill());

    private void ShowParts(float progress)
    {
        for (int i = 0; i < _parts.Count && IsPlaying; i++)
            _parts[i].Tween.Seek(progress >= 1 ? _parts[i].Tween.TotalDuration : progress * Duration - _parts[i].Start);
    }

    private void RewindParts()
    {
        _shown = 0;
        _parts.ForEach(static part => part.Tween.Rewind());
    }
}
