global using Pelmora.Game.Shell;
