using Brindlecut.Bench;

// dotnet run -c Release --project bench/Brindlecut.Bench -- [runs] [--allocations-only] [--frames-only]
if (args.Contains("--frames-only"))
{
    FrameBench.Run();
    return;
}
if (!args.Contains("--allocations-only"))
{
    int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 20;
    TransportBench.Run(runs);
}
AllocationBench.Run();
FrameBench.Run();
