using System.Globalization;

namespace Brindlecut.Engine.Native;

/// <summary>
/// The Speex encoder driven as on a command line, over in-memory streams: options, then an input
/// and an output name whose extensions say the forms (".pcm" raw 16-bit PCM in, ".spx" Ogg Speex
/// out). The output stream is left open. Decoding is not offered; nothing here asks for it.
/// </summary>
public static class SpeexEncoderTool
{
    /// <summary>0 when the input was encoded; otherwise 1, with the reason on <paramref name="zError"/>.</summary>
    public static int Run(IReadOnlyList<string> zArgs, Stream zInput, Stream zOutput, TextWriter? zError = null)
    {
        bool vbr = false, vad = false;
        int quality = 8, rate = 8000;
        var names = new List<string>();
        for (int i = 0; i < zArgs.Count; i++)
        {
            switch (zArgs[i])
            {
                case "--vbr":
                    vbr = true;
                    break;
                case "--vad":
                    vad = true;
                    break;
                case "--quality" when i + 1 < zArgs.Count && int.TryParse(zArgs[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out quality):
                case "--rate" when i + 1 < zArgs.Count && int.TryParse(zArgs[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out rate):
                    i++;
                    break;
                default:
                    if (zArgs[i].StartsWith("--", StringComparison.Ordinal))
                        return Fail(zError, "Unknown or incomplete option " + zArgs[i]);
                    names.Add(zArgs[i]);
                    break;
            }
        }
        if (names.Count != 2)
            return Fail(zError, "Give an input and an output name.");
        if (!names[0].EndsWith(".pcm", StringComparison.OrdinalIgnoreCase) || !names[1].EndsWith(".spx", StringComparison.OrdinalIgnoreCase))
            return Fail(zError, "Only raw PCM in (.pcm) and Ogg Speex out (.spx) are offered.");
        if (rate <= 0 || quality is < 0 or > 10)
            return Fail(zError, "The rate must be positive and the quality 0 to 10.");
        using var input = new MemoryStream();
        zInput.CopyTo(input);
        var bytes = SpeexOggEncoder.Encode(input.GetBuffer().AsSpan(0, (int)input.Length), new SpeexOggEncoder.Options(rate, vbr, quality, vad));
        zOutput.Write(bytes);
        return 0;
    }

    private static int Fail(TextWriter? zError, string zMessage)
    {
        zError?.WriteLine(zMessage);
        return 1;
    }
}
