global using Kestrow.Archive;
global using Kestrow.Config;
global using Kestrow.Host;
global using static System.FormattableString;
