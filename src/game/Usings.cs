global using Pelmora.Game.LevelPlay;
global using Pelmora.Game.Shell;
