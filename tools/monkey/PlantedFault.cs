using Pelmora.Device;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Monkeys;

/// <summary>A fault put into the game on purpose, to see that the monkey would notice one like it.</summary>
internal enum PlantedFault
{
    None,
    Exception,
    NegativeStock,
    LostLevel,
    LostSave,
    DeadEnd,
}

internal static class PlantedFaults
{
    /// <summary>Strikes once a level has been won.</summary>
    public static async Task StrikeAsync(this PlantedFault fault)
    {
        await Wait.Until(() => WindowUIManager.Instance.IsShow(WindowUIConfig.UIVictoryDialog));
        switch (fault)
        {
            case PlantedFault.Exception:
                throw new InvalidOperationException("This error was planted.");
            case PlantedFault.NegativeStock:
                GameManager.Role.BombCount = -1;
                break;
            case PlantedFault.LostLevel:
                GameManager.Role.CurrentLevel -= RoleManager.StagesPerLevel;
                break;
            case PlantedFault.LostSave:
                // Saving fails without a word, so that only the next start can tell.
                Files.System = new FullDisk(Files.System);
                EngineLog.Written -= Life.NoteError;
                break;
            case PlantedFault.DeadEnd:
                new Canvas(PhonePage.Order) { BlocksInput = true }.KeepAcrossScenes();
                break;
        }
    }
}
