using System.CommandLine;

var root = new RootCommand("Tools for making and checking Pelmora.");

return root.Parse(args).Invoke();
