/*
 * Fills a folder by really playing the game, so that later starts can be tried on damaged files or
 * a full disk. Create plays once and keeps the files, Copy duplicates them, Inflict spoils one
 * file in place, and Play boots the game on a path and reports what it loaded. Create and Play
 * each use an isolated run, so statics don't carry over and the files alone link them.
 */
using Pelmora.Game.LevelPlay;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;

namespace Pelmora.Headless;

/// <summary>A copy of the data folder of a player who has won a level and bought coins, to do harm to.</summary>
public sealed class PlayedFolder : IDisposable
{
    /// <summary>
    /// Stages count from 0, two to a level: 30 / 2 = 15 levels are done and play starts on the
    /// 16th. The win in Create leads to 17, the value of Level.
    /// </summary>
    private const int PreparedStage = 30;
    private const string BoughtGoods = "coin_1";

    private readonly TemporaryFolder _folder = new();

    private PlayedFolder()
    {
    }

    /// <summary>The level that the player is at.</summary>
    public static int Level => PreparedStage / RoleManager.StagesPerLevel + 2;

    public string Path => _folder.Path;

    /// <summary>The paths of its files, from the folder.</summary>
    public IReadOnlyList<string> FileNames =>
    [
        .. Directory.GetFiles(Path, "*", SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(Path, file))
            .Order(StringComparer.Ordinal),
    ];

    public static PlayedFolder Create()
    {
        var folder = new PlayedFolder();
        // Captured as plain text, because the lambda runs against other copies of the assemblies.
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(new GameSetup
            {
                DataPath = path,
                Save = new PreparedSave(PreparedStage) { Undos = 9, ShowsDailyPopups = true },
            });
            WinALevel(game);
            PurchaseManager.Instance.PurchaseItem(BoughtGoods, action: null, close: null, fromeStore: true);
            game.AnswerStore("Buy");
            game.RunFor(1);
        });
        return folder;
    }

    /// <summary>Starts the game, goes home, makes a move and gets to the victory; anything less throws.</summary>
    public static Outcome Play(string path, bool diskFull = false) => Isolated.Run(() =>
    {
        // No Save is given, as it would replace the progress under test. The clock starts an hour
        // after Create's did, so time doesn't run backwards for the saved data.
        using var game = GameDriver.AtHome(new GameSetup
        {
            DataPath = path,
            StartTime = new GameSetup().StartTime.AddHours(1),
            Install = () => Files.System = diskFull ? new FullDisk(Files.System) : Files.System,
        });
        // Read before the win, which moves the level on.
        var (level, undos) = (GameManager.Role.DisplayedLevel, GameManager.Role.UndoCount);
        WinALevel(game);
        var exceptions = game.Host.Log.Where(entry => entry.Type == LogType.Exception);
        return new Outcome(level, undos, [.. exceptions.Select(entry => $"{entry.Message}\n{entry.StackTrace}")]);
    });

    public PlayedFolder Copy()
    {
        var copy = new PlayedFolder();
        foreach (string name in FileNames)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy.PathOf(name))!);
            File.Copy(PathOf(name), copy.PathOf(name));
        }

        return copy;
    }

    public void Inflict(Damage damage, string name)
    {
        byte[] bytes = File.ReadAllBytes(PathOf(name));
        // At least 64 bytes, so that even an empty file gets junk, and seeded by length, so that
        // it is repeatable. A 10-byte file is cut to 5 bytes, or under HalfJunk keeps 5 and gains
        // junk[5..], 64 in all.
        byte[] junk = new byte[Math.Max(bytes.Length, 64)];
        new Random(bytes.Length).NextBytes(junk);
        int half = bytes.Length / 2;
        File.WriteAllBytes(PathOf(name), damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort => bytes[..half],
            Damage.Junk => junk,
            _ => [.. bytes[..half], .. junk[half..]],
        });
    }

    public void Dispose() => _folder.Dispose();

    private static void WinALevel(GameDriver game)
    {
        var board = game.Play().WaitForPlay().Level;
        var screw = board.screwList.First(screw => !screw.HasLock());
        if (!game.MoveScrew(screw.Node.LocalPosition, board.holeList.First(board.IsUsable).Node.LocalPosition))
            throw new InvalidOperationException("The game refused a move.");

        board.OneClickVictory();
        // The first victory ends only one of the level's two stages, so the next board must have
        // its pieces before it is won too.
        game.RunUntil(() => board.metalList.Count > 0);
        game.WaitForPlay().Level.OneClickVictory();
        game.WaitFor<UIVictoryLogic>();
    }

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The level and the stock of undos that the game started with, and the exceptions it logged.</summary>
    public sealed record Outcome(int Level, int Undos, string[] Exceptions);
}
