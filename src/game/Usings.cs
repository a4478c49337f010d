global using Kestrow.Config;
global using Pelmora.Game.LevelPlay;
global using Pelmora.Game.Meta;
global using Pelmora.Game.Shell;
global using Pelmora.Game.UI;
global using Pelmora.Localization;
global using SkiaSharp;
global using ExperimentModule = Pelmora.Game.Splash.ExperimentModule;
global using HapticMode = Kestrow.Host.Vibrator.HapticMode;
