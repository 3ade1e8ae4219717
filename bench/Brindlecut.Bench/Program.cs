using Brindlecut.Bench;

// dotnet run -c Release --project bench/Brindlecut.Bench -- [runs] [--allocations-only] [--frames-only] [--drawing] [--camera] [--game]
int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 20;
if (args.Contains("--game"))
{
    GameBench.Run();
    return;
}
if (args.Contains("--frames-only"))
{
    FrameBench.Run();
    return;
}
if (args.Contains("--camera"))
{
    CameraBench.Run(runs);
    return;
}
if (args.Contains("--drawing"))
{
    DrawingBench.Run(runs);
    return;
}
if (!args.Contains("--allocations-only"))
    TransportBench.Run(runs);
AllocationBench.Run();
FrameBench.Run();
