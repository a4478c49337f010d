using System.CommandLine;
using Pelmora.Tools;
using Pelmora.Tools.Gallery;
using Pelmora.Tools.Levels;
using Pelmora.Tools.Sounds;

var root = new RootCommand("Tools for making and checking Pelmora.");
root.Add(GalleryCommand.Create());
root.Add(LevelsCommand.Create());
root.Add(SoundsCommand.Create());
root.Add(WindowCheckCommand.Create());

return root.Parse(args).Invoke();
