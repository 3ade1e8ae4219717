/*
 * Converts between WAV bytes and interleaved float samples; integer PCM is scaled to about -1 to
 * 1, and float data passes through as it is. TryRead walks the chunks in file order, remembers
 * what the fmt chunk says, and at the first data chunk hands the bytes to Decode and returns.
 * Write goes the other way, laying out a fixed 44-byte header and then each sample through
 * ToPcm16. No state is kept between calls.
 */
using System.Buffers.Binary;

namespace Brindlecut.Engine.Audio;

/// <summary>Reads and writes RIFF WAV: 8-, 16-, 24- and 32-bit PCM and 32-bit float in, 16-bit PCM out.</summary>
public static class WavFile
{
    /// <summary>
    /// Channel c of frame i stands at i * Channels + c. After a successful TryRead the length of
    /// Samples is a whole multiple of Channels; after a failed one Samples is null.
    /// </summary>
    public readonly record struct Wav(float[] Samples, int Channels, int Frequency);

    /// <summary>Chunk sizes are bounded by the bytes there are, so a damaged header cannot ask for more.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, out Wav wav)
    {
        wav = default;
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..12].SequenceEqual("WAVE"u8))
            return false;
        int format = 0, channels = 0, frequency = 0, bits = 0;
        int at = 12;
        while (at + 8 <= bytes.Length)
        {
            var id = bytes.Slice(at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 4, 4));
            int body = at + 8;
            int length = (int)Math.Min(size, bytes.Length - body);
            if (id.SequenceEqual("fmt "u8) && length >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(bytes.Slice(body, 2));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(bytes.Slice(body + 2, 2));
                frequency = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(bytes.Slice(body + 14, 2));
                // the extensible form names its real format in the first two bytes of its sub-format
                if (format == 0xFFFE && length >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(bytes.Slice(body + 24, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Samples cannot be split into frames without a channel count, so a data chunk
                // that comes before a usable fmt chunk fails the read.
                if (channels < 1 || frequency < 1)
                    return false;
                var samples = Decode(bytes.Slice(body, length), format, bits);
                if (samples == null)
                    return false;
                // Drops a trailing partial frame: 7 stereo samples become 6.
                int whole = samples.Length / channels * channels;
                wav = new Wav(whole == samples.Length ? samples : samples[..whole], channels, frequency);
                return true;
            }
            // Chunks are padded to an even length, so a 5-byte chunk moves the walk on by 6.
            at = body + (int)Math.Min(size + (size & 1), int.MaxValue - body);
        }
        return false;
    }

    private static float[]? Decode(ReadOnlySpan<byte> data, int format, int bits)
    {
        int width = bits / 8;
        if (width < 1 || (format != 1 && format != 3) || (format == 3 && bits != 32))
            return null;
        var samples = new float[data.Length / width];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = data.Slice(i * width, width);
            // 8-bit samples are unsigned with 128 as silence. 24-bit ones are shifted up and back
            // down to extend the sign, so FF FF FF becomes -1 and not 16777215.
            samples[i] = format == 3 ? BinaryPrimitives.ReadSingleLittleEndian(s) : bits switch
            {
                8 => (s[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                24 => ((s[0] | (s[1] << 8) | (s[2] << 16)) << 8 >> 8) / 8388608f,
                32 => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
                _ => 0f,
            };
        }
        // A depth such as 12 bits passes the check above with a width of 1, decodes to zeros and
        // is turned down here.
        return bits is 8 or 16 or 24 or 32 ? samples : null;
    }

    /// <summary>16-bit PCM; samples beyond full scale are held at full scale rather than wrapped.</summary>
    public static byte[] Write(ReadOnlySpan<float> samples, int channels, int frequency)
    {
        var bytes = new byte[44 + samples.Length * 2];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], frequency);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], frequency * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length * 2);
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], ToPcm16(samples[i]));
        return bytes;
    }

    /// <summary>
    /// Scales by 32767 while Decode divides by 32768, so 1.0 is stored as 32767 and reads back as
    /// about 0.99997; -1.5 is held at -32768.
    /// </summary>
    public static short ToPcm16(float sample) => (short)Math.Clamp((int)MathF.Round(sample * 32767f), short.MinValue, short.MaxValue);
}
