namespace Brindlecut.Engine.Native;

/// <summary>
/// The Speex speech encoder with Ogg output, over Debian's libspeex and libogg: mono 16-bit
/// little-endian PCM in, one Ogg Speex stream (header, comment, one frame a packet) out.
/// </summary>
public static class SpeexOggEncoder
{
    public sealed record Options(int Rate, bool Vbr, int Quality, bool Vad, int Serial = 0x5BEE);

    public static bool IsAvailable => SpeexNative.Available;

    /// <summary>The band the rate falls in, as the Speex tools choose it: narrow, wide or ultra-wide.</summary>
    public static int ModeFor(int zRate) => zRate > 25000 ? 2 : zRate > 12500 ? 1 : 0;

    /// <summary>The whole input as one stream.</summary>
    public static byte[] Encode(ReadOnlySpan<byte> zPcm, Options zOptions)
    {
        using var stream = new SpeexOggStream(zOptions);
        using var output = new MemoryStream();
        output.Write(stream.Begin());
        output.Write(stream.Write(zPcm, last: true));
        return output.ToArray();
    }
}
