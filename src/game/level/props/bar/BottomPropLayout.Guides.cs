namespace Pelmora.Game.LevelPlay;

// The two stages that introduce the screwdriver and the bomb, each with a gift to try it with.
public sealed partial class BottomPropLayout
{
    private const int GuideGift = 2;

    private static readonly PropLesson ScrewdriverLesson = new(
        PropKind.Screwdriver, PropsSelect.Screwdirve, GameSceneActivity.ScrewGuideStage)
    {
        StockKey = "GuideScrewCount",
        IsComplete = () => GameManager.CompleteScrewGuide,
        IsUnlocked = () => GameManager.ToolScrewdirve,
        Unlock = () => GameManager.ToolScrewdirve = true,
    };

    private static readonly PropLesson BombLesson = new(
        PropKind.Bomb, PropsSelect.Bomb, GameSceneActivity.BombGuideStage)
    {
        StockKey = "GuideBombCount",
        IsComplete = () => GameManager.CompleteBombGuide,
        IsUnlocked = () => GameManager.ToolBomb,
        Unlock = () => GameManager.ToolBomb = true,
    };

    public void ShouldStartGuide(int level)
    {
        if (level == BombLesson.Stage)
            StartGuide(BombLesson, bombItem);
        else if (level == ScrewdriverLesson.Stage)
            StartGuide(ScrewdriverLesson, screwDriverItem);
    }

    public void InitPropCount(int level)
    {
        if (level == BombLesson.Stage && !BombLesson.IsComplete())
            InitBobmCount();
        else if (level == ScrewdriverLesson.Stage && !ScrewdriverLesson.IsComplete())
            InitScrewCount();
    }

    public void InitScrewCount() => GrantGuideStock(ScrewdriverLesson);

    public void InitBobmCount() => GrantGuideStock(BombLesson);

    /// <summary>The gift is given once. Until the guide is done, each visit tops the stock up to that mark.</summary>
    private static void GrantGuideStock(PropLesson lesson)
    {
        int mark = Preferences.GetInt(lesson.StockKey);
        if (mark == 0)
        {
            mark = lesson.Prop.Stock + GuideGift;
            Preferences.SetInt(lesson.StockKey, mark);
        }

        // What was bought or won since the first visit stays the player's.
        lesson.Prop.Stock = Math.Max(lesson.Prop.Stock, mark);
    }

    private static void StartGuide(PropLesson lesson, PropItem item)
    {
        var prop = lesson.Prop;
        if (!lesson.IsComplete())
        {
            GrantGuideStock(lesson);
            PointAtButton();
        }

        if (!lesson.IsUnlocked())
        {
            Analytics.OnToolGet("unlock", GuideGift, prop.Name);
            lesson.Unlock();
            Analytics.InGameOpen(prop.Name, lesson.Stage);
        }

        // The funnel counts two starts for each guide.
        if (prop.Stock > 0 && !lesson.IsComplete())
            PointAtButton();

        void PointAtButton() =>
            Bus.PostEvent(Events.ID_PROP_GUIDE_OPEN, new Vector3(item.Position, 0), lesson.Select);
    }

    private sealed record PropLesson(PropKind Prop, PropsSelect Select, int Stage)
    {
        /// <summary>The preference that holds the stock with the gift in it.</summary>
        public required string StockKey { get; init; }

        public required Func<bool> IsComplete { get; init; }

        public required Func<bool> IsUnlocked { get; init; }

        public required Action Unlock { get; init; }
    }
}
