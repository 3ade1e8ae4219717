using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brindlecut.Tests.Host;

/// <summary>The host run as a person runs it: its own process, its output read line by line as it comes.</summary>
internal sealed class HostProcess : IDisposable
{
    private readonly Process m_process;
    private readonly List<string> m_out = new();
    private readonly List<string> m_error = new();

    private HostProcess(string zFolder, string[] zArgs)
    {
        // Ctrl+C reaches a terminal's foreground command at its default disposition; a test run started as a
        // background job of a script inherits SIGINT ignored, which the runtime keeps, so the host would never
        // hear the interrupt: put it back to the default for the host alone
        var start = new ProcessStartInfo("env") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("--default-signal=INT");
        start.ArgumentList.Add("dotnet");
        start.ArgumentList.Add(Path.Combine(zFolder, "Brindlecut.Host.dll"));
        foreach (var arg in zArgs)
            start.ArgumentList.Add(arg);
        m_process = new Process { StartInfo = start };
        m_process.OutputDataReceived += (_, e) => Add(m_out, e.Data);
        m_process.ErrorDataReceived += (_, e) => Add(m_error, e.Data);
        m_process.Start();
        m_process.BeginOutputReadLine();
        m_process.BeginErrorReadLine();
    }

    public static HostProcess Start(params string[] zArgs) => new(AppContext.BaseDirectory, zArgs);

    /// <summary>The host of another folder: a copy whose resources a test has changed.</summary>
    public static HostProcess StartFrom(string zFolder, params string[] zArgs) => new(zFolder, zArgs);

    public string[] Out => Lines(m_out);

    public string[] Error => Lines(m_error);

    public string Describe() => string.Join('\n', Out.TakeLast(40)) + "\n-- error stream:\n" + string.Join('\n', Error);

    /// <summary>Waits until a line of the output passes the test; false when the process ended or the time ran out first.</summary>
    public bool WaitForLine(Func<string, bool> zTest, TimeSpan zLimit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < zLimit)
        {
            if (Out.Any(zTest))
                return true;
            if (m_process.HasExited)
                return Out.Any(zTest);
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>The exit code, or none when the process did not end in time (it is then killed).</summary>
    public int? WaitForExit(TimeSpan zLimit)
    {
        if (!m_process.WaitForExit(zLimit))
        {
            m_process.Kill(entireProcessTree: true);
            return null;
        }
        m_process.WaitForExit();
        return m_process.ExitCode;
    }

    /// <summary>Ctrl+C, as a terminal sends it.</summary>
    public void Interrupt()
    {
        Assert.False(IgnoresInterrupts(), "the host ignores SIGINT, as a background job does, so no Ctrl+C could reach it");
        Assert.Equal(0, SendSignal(m_process.Id, SIGINT));
    }

    private const int SIGINT = 2;

    /// <summary>Whether the process's ignored-signals mask holds SIGINT.</summary>
    private bool IgnoresInterrupts()
    {
        var ignored = File.ReadLines($"/proc/{m_process.Id}/status").Single(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        return (Convert.ToUInt64(ignored["SigIgn:".Length..].Trim(), 16) & (1UL << (SIGINT - 1))) != 0;
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int zPid, int zSignal);

    private static void Add(List<string> zLines, string? zLine)
    {
        if (zLine == null)
            return;
        lock (zLines)
            zLines.Add(zLine);
    }

    private static string[] Lines(List<string> zLines)
    {
        lock (zLines)
            return [.. zLines];
    }

    public void Dispose()
    {
        if (!m_process.HasExited)
            m_process.Kill(entireProcessTree: true);
        m_process.Dispose();
    }
}
