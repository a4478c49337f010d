using System.CommandLine;
using Pelmora.Tools.Gallery;

var root = new RootCommand("Tools for making and checking Pelmora.");
root.Add(GalleryCommand.Create());

return root.Parse(args).Invoke();
