/*
 * Runs the star dialog from opening to result. OnLoad pauses the game and connects the buttons,
 * Choose records the number of stars and unlocks the submit button, and OnSubmit or OnDeclined
 * passes an outcome to Finish. Finish is the shared way out: it reports, resumes the game, runs
 * the caller's action and closes the window.
 */
using Pelmora.Device;

namespace Pelmora.Game.Meta;

/// <summary>Asks for one to five stars: five lead to the game's store page, fewer to the feedback mail.</summary>
public sealed class UIRateLogic : LogicBase
{
    public const int MostStars = 5;

    internal Button close = null!;
    internal Button noThanks = null!;
    internal SlabButton submit = null!;
    internal Image icon = null!;
    internal ClipPlayer _animator = null!;

    /// <summary>Each star's button, and what lights it.</summary>
    internal readonly List<(Button Button, Node Lit)> stars = [];

    /// <summary>The face for each number of stars, from one.</summary>
    internal readonly List<Picture> _sprites = [];

    /// <summary>
    /// Slightly longer than the 1.4 seconds of the star wave, so the wave is complete when it is
    /// disabled.
    /// </summary>
    private const float IntroSeconds = 1.5f;

    /// <summary>
    /// Stays 0 until a star is tapped, and is reported as 0 if the player declines before that.
    /// </summary>
    private int _starCount;
    private Action? _action;

    /// <summary>
    /// The numeric values, 0 to 2 in this order, go to analytics, so reordering the names would
    /// change the meaning of the reports.
    /// </summary>
    private enum Outcome
    {
        Declined,
        Mail,
        StorePage,
    }

    public override void OnLoad(LogicData data)
    {
        _action = data.action;
        Analytics.InGameOpen("popup_rateus", level: -1);
        GameManager.GameState = GameState.PAUSED;
        Analytics.OnRateusPv();

        close.Clicked += OnDeclined;
        noThanks.Clicked += OnDeclined;
        submit.Clicked += OnSubmit;
        foreach (var (index, star) in stars.Index())
            star.Button.Clicked += () => Choose(index + 1);

        submit.IsAvailable = false;
        Tween.After(IntroSeconds, () => _animator.Enabled = false).For(this);
    }

    /// <summary>
    /// Lights the stars up to the tapped one and darkens the others. A count of 3 lights indexes 0
    /// to 2 and shows _sprites[2], which is face-3; a later tap on the first star leaves just that
    /// one lit.
    /// </summary>
    private void Choose(int count)
    {
        _starCount = count;
        foreach (var (index, star) in stars.Index())
            star.Lit.Active = index < count;

        AudioManager.Instance.OnStarChooseSound();
        icon.Picture = _sprites[count - 1];
        icon.Punch();
        submit.IsAvailable = true;
    }

    private void OnSubmit()
    {
        Analytics.OnRateusSubmit();
        Feedback.Tap();
        if (_starCount == MostStars)
        {
            Phone.Opener.Open(Deployment.Section<RatingSettings>("rating").StorePage);
            Finish(Outcome.StorePage);
        }
        else
        {
            GameManager.OpenEmail();
            Finish(Outcome.Mail);
        }
    }

    private void OnDeclined()
    {
        Feedback.Close();
        Finish(Outcome.Declined);
    }

    private void Finish(Outcome outcome)
    {
        Analytics.OnRateusDone((int)outcome, _starCount);
        GameManager.GameState = GameState.START;
        // Guarded so that a failing action does not keep the window from closing.
        EngineLog.Guard(_action);
        CloseWindow();
    }

    private sealed record RatingSettings(string StorePage);
}
