using Brindlecut.Bench;

// dotnet run -c Release --project bench/Brindlecut.Bench -- [runs]
int runs = args.Length > 0 ? int.Parse(args[0]) : 20;
TransportBench.Run(runs);
AllocationBench.Run();
