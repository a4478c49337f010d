using System.CommandLine;
using Pelmora.Tools;
using Pelmora.Tools.Bench;
using Pelmora.Tools.Gallery;
using Pelmora.Tools.Launch;
using Pelmora.Tools.Levels;
using Pelmora.Tools.Monkeys;
using Pelmora.Tools.Ordeals;
using Pelmora.Tools.Sounds;

// The bare window is a baseline for start-up, and the bench's game process for memory, so neither may pay for the
// command line parser.
if (args is [BareWindow.Argument])
    return BareWindow.Run();
return GameSettings.AreInForce ? BenchCommand.RunUnderGameSettings() : RunCommand(args);

static int RunCommand(string[] args)
{
    var root = new RootCommand("Tools for making and checking Pelmora.");
    root.Add(BenchCommand.Create());
    root.Add(CloseWindowCommand.Create());
    root.Add(DamageCommand.Create());
    root.Add(GalleryCommand.Create());
    root.Add(KillsCommand.Create());
    root.Add(LaunchPicture.Create());
    root.Add(LevelsCommand.Create());
    root.Add(MonkeyCommand.Create());
    root.Add(SoundsCommand.Create());
    root.Add(WindowCheckCommand.Create());
    return root.Parse(args).Invoke();
}
