using System.Diagnostics;

namespace Brindlecut.Engine.Tests.Graphics;

/// <summary>
/// A phone's NEON and a build for the baseline x64 processor have 128-bit vectors only: the
/// working canvas's rows are run again with four pixels to a vector, in a child process whose
/// runtime is kept from the wider instructions of this machine.
/// </summary>
public sealed class StrokeCompositeWidthTests
{
    [Fact]
    public async Task Four_pixels_at_a_time_the_rows_give_the_scalar_bytes()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(StrokeCompositeWidthTests).Assembly.Location);
        start.ArgumentList.Add(typeof(StrokeCompositeRowTests).FullName!);
        start.Environment["DOTNET_EnableAVX2"] = "0";
        using var child = Process.Start(start)!;
        var error = child.StandardError.ReadToEndAsync();
        string output = await child.StandardOutput.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(120));
        try
        {
            await child.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            child.Kill(true);
            throw;
        }
        Assert.True(child.ExitCode == 0, output + await error);
        Assert.StartsWith("lanes 4, accelerated True", output);
    }
}
