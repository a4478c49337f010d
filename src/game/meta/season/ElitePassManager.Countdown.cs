namespace Pelmora.Game.Meta;

// The texts that count down to the end of the season.
public static partial class ElitePassManager
{
    private static bool HasSeasonEnded => elitePassData.elitePassEndTime < GameTime.GetTimeSeconds();

    /// <summary>The time that the season has left, or "Finished".</summary>
    public static string GetTimeLeftText()
    {
        if (HasSeasonEnded)
        {
            return Locale.TexFinished();
        }

        var from = Math.Max(GameTime.GetTimeSeconds(), elitePassData.elitePassStartTime);
        return GameTime.FormatSecondTime(TimeSpan.FromSeconds(elitePassData.elitePassEndTime - from));
    }

    /// <summary>
    /// Shows <see cref="GetTimeLeftText"/> now and once a second, until the text is unbound or destroyed.
    /// </summary>
    /// <param name="text">A countdown that it already has is replaced.</param>
    /// <param name="action">Runs at every tick after the season's end.</param>
    public static void BindElitePassTimeTick(Label text, Action? action = null)
    {
        UnBindElitePassTimeTick(text);
        text.Text = GetTimeLeftText();
        text.Add(new Countdown(text, action));
    }

    public static void UnBindElitePassTimeTick(Label text) => text.GetComponent<Countdown>()?.Destroy();

    /// <summary>
    /// Lives on its text, and so ends with it. A text that was hidden catches up when it shows again.
    /// </summary>
    private sealed class Countdown(Label text, Action? ended) : Component
    {
        private double _nextTick = Time.RealTime + 1;

        protected override void Update()
        {
            if (Time.RealTime < _nextTick)
            {
                return;
            }

            _nextTick += Math.Floor(Time.RealTime - _nextTick) + 1;
            if (HasSeasonEnded)
            {
                ended?.Invoke();
            }

            text.Text = GetTimeLeftText();
        }
    }
}
