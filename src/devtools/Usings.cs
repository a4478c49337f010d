global using Pelmora.DevTools;
global using UI;
global using UI.Settings;
global using UI.Settings.Window;
global using Vorn.Annotation;
global using Vorn.Box;
global using Vorn.Box.Draggable;
global using Vorn.List;
