namespace Kestrow.Host;

/// <summary>A developer shortcut: a name and the command line it runs.</summary>
public sealed record Cmd(string Name, string Content);
