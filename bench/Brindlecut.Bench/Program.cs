using Brindlecut.Bench;

// dotnet run -c Release --project bench/Brindlecut.Bench -- [runs] [--quick]
//   [--allocations-only] [--frames-only] [--drawing [--only CANVAS,STAMPS]] [--drawing-screen] [--camera] [--game] [--network] [--store] [--voice] [--label]
// Each mode prints how long it took; --quick warms up for 1 s instead of 3 and counts fewer samples.
int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 20;
Warm.Quick = args.Contains("--quick");
if (args.Contains("--voice"))
{
    Warm.Timed("voice", VoiceBench.Run);
    return;
}
if (args.Contains("--game"))
{
    Warm.Timed("game", GameBench.Run);
    return;
}
if (args.Contains("--frames-only"))
{
    Warm.Timed("frames", FrameBench.Run);
    return;
}
if (args.Contains("--camera"))
{
    CameraBench.Run(runs);
    return;
}
if (args.Contains("--drawing-screen"))
{
    Warm.Timed("drawing screen", () => DrawingScreenBench.Run(runs));
    return;
}
if (args.Contains("--drawing"))
{
    // --only CANVAS,STAMPS: one canvas size and stamp count
    int at = Array.IndexOf(args, "--only");
    if (at >= 0 && at + 1 < args.Length && args[at + 1].Split(',') is [var canvas, var stamps])
        DrawingBench.Only(int.Parse(canvas), int.Parse(stamps));
    Warm.Timed("drawing", () => DrawingBench.Run(runs));
    return;
}
if (args.Contains("--store"))
{
    Warm.Timed("content store", ContentStoreBench.Run);
    return;
}
if (args.Contains("--label"))
{
    Warm.Timed("label", LabelBench.Run);
    return;
}
if (args.Contains("--network"))
{
    Warm.Timed("network at rest", NetworkAtRestBench.Run);
    return;
}
if (!args.Contains("--allocations-only"))
    Warm.Timed("transfers", () => TransportBench.Run(runs));
Warm.Timed("allocations", AllocationBench.Run);
Warm.Timed("network at rest", NetworkAtRestBench.Run);
Warm.Timed("frames", FrameBench.Run);
