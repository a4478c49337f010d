global using Kestrow.Analytics;
global using Kestrow.Archive;
global using Kestrow.Host;
global using Pelmora.Device;
