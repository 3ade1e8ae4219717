/*
 * Hands a finished stream to an external decoder process and reads back the WAV it writes, so the
 * result doesn't depend on this code base's own Speex handling. Decode starts the tool without
 * looking for it, so consult MissingReason first. Rms reduces samples to one loudness figure.
 */
using System.Diagnostics;
using Brindlecut.Engine.Audio;
using Brindlecut.Engine.Native;

namespace Brindlecut.Tests.Support;

/// <summary>Decodes Ogg Speex with Debian's own speexdec, the check that our streams are real ones.</summary>
public static class SpeexCheck
{
    public const string SPEEXDEC = "/usr/bin/speexdec";

    /// <summary>Why the check cannot run here, or none.</summary>
    public static string? MissingReason =>
        !SpeexOggEncoder.IsAvailable ? "libspeex1 and libogg0 are not installed (.ci/run installs them)"
        : !File.Exists(SPEEXDEC) ? "Debian's speex tools (speexdec) are not installed (.ci/run installs them)"
        : null;

    /// <summary>The decoded samples; fails when speexdec refuses the stream.</summary>
    public static float[] Decode(byte[] zSpx)
    {
        string dir = Directory.CreateTempSubdirectory("spx").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(dir, "in.spx"), zSpx);
            var info = new ProcessStartInfo(SPEEXDEC, ["in.spx", "out.wav"]) { WorkingDirectory = dir, RedirectStandardError = true, RedirectStandardOutput = true };
            using var run = Process.Start(info)!;
            // Drained before the wait: a child blocked on a full error pipe would never exit.
            string errors = run.StandardError.ReadToEnd();
            run.WaitForExit();
            // A non-zero exit code short-circuits, so out.wav is opened only after the tool
            // reports success.
            if (run.ExitCode != 0 || !WavFile.TryRead(File.ReadAllBytes(Path.Combine(dir, "out.wav")), out var wav))
                throw new InvalidDataException("speexdec refused the stream: " + errors);
            return wav.Samples;
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Root mean square: 0.5 and -0.5 sum to 0.5 squared, halve to 0.25 and give 0.5. An empty span
    /// gives 0, as the divisor is at least 1.
    /// </summary>
    public static double Rms(ReadOnlySpan<float> zSamples)
    {
        double sum = 0;
        foreach (var s in zSamples)
            sum += s * s;
        return Math.Sqrt(sum / Math.Max(1, zSamples.Length));
    }
}
