global using Kestrow.Host;
