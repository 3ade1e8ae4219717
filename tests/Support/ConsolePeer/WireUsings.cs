// The console end of the wire lives with the host, which runs it stand-alone; the tests drive the same one.
global using Brindlecut.Host.Wire;
