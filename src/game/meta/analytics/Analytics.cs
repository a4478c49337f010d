using System.Globalization;
using Kestrow.Analytics;
using Kestrow.Host;

namespace Pelmora.Game.Meta;

/// <summary>
/// The game's whole analytics vocabulary, one operation for each event or user property. Dashboards depend on every
/// name, spelling and parameter order here.
/// </summary>
public static partial class Analytics
{
    internal const string ActivityName = "classic";

    private static ICondition? Analysis => field ??= CreateSender();

    private static RoleManager Role => GameManager.Role;

    private static int AllProps => Role.ScrewDriverCount + Role.BombCount + Role.UndoCount + Role.ResetCount;

    public static ICondition? GetAnalysis() => Analysis;

    /// <summary>The given parameters followed by the five that tell where the player is.</summary>
    public static EventParameter[] AppendEvent(EventParameter[]? events) =>
        [.. events ?? [], .. LevelParameters(Role.CurrentLevel)];

    /// <summary>A sender to every back-end except Facebook, or none when there is no analytics package.</summary>
    internal static ICondition? CreateSender() =>
        GameContext.Resolve<IAnalysis>()?.CreateCondition(platform => platform != Platform.Facebook);

    private static EventParameter[] LevelParameters(int stage) =>
    [
        ("activity_name", ActivityName),
        ("activity_id", 0),
        ("levelid", stage / 2 + 1),
        ("rank_lid", stage + 1),
        ("roundid", stage % 2 + 1),
    ];

    private static void Send(string name, params EventParameter[] parameters) => Analysis?.SendEvent(name, parameters);

    private static void SendWithLevel(string name, params EventParameter[] parameters) =>
        Send(name, AppendEvent(parameters));

    private static int Flag(bool value) => value ? 1 : 0;

    private static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
