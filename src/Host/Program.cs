/*
 * Passes the arguments and console writers to HostCommandLine.Run, whose result becomes the
 * process exit code.
 */
using Brindlecut.Host;

return HostCommandLine.Run(args, Console.Out, Console.Error);
