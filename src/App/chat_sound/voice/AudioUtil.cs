namespace Brindlecut.ChatSound;

/// <summary>The audio enumerations and the PCM helpers of the voice encoders.</summary>
public static class AudioUtil
{
    public enum eBitDepth
    {
        NONE = 0,
        TWO_BITS = 2,
        FOUR_BITS = 4,
        EIGHT_BITS = 8,
        SIXTEEN_BITS = 16,
        TWENTY_FOUR_BITS = 24,
        THIRTY_TWO_BITS = 32,
    }

    public enum eBitRate
    {
        NONE = 0,
        EIGHT = 8000,
        SIXTEEN = 16000,
        TWENTY_FOUR = 24000,
        THIRTY_TWO = 32000,
        FORTY = 40000,
        FORTY_EIGHT = 48000,
        FIFTY_SIX = 56000,
        SIXTY_FOUR = 64000,
        SEVENTY_TWO = 72000,
        EIGHTY = 80000,
        EIGHTY_EIGHT = 88000,
        NINETY_SIX = 96000,
    }

    public enum eSampleFrequency
    {
        NONE = 0,
        EIGHT_KHZ = 8000,
        TWELVE_KHZ = 12000,
        SIXTEEN_KHZ = 16000,
        TWENTY_FOUR_KHZ = 24000,
        FOURTY_EIGHT_KHZ = 48000,
    }

    public enum eEncodingType
    {
        NONE = 0,
        IMMEDIATE = 1,
        ASYNCHRONOUS = 2,
    }

    public enum eCodecType
    {
        NONE = 0,
        OPUS = 1,
        SPEEX = 2,
    }

    public const float NORMALISATION_SAMPLE_PEAK_BLEND_WEIGHT = 0.8f;
    public const int SAMPLE_SIZE = 8192;
    public const int LOG_INTERVAL = 128;

    public static int ConvertToInt(eSampleFrequency zFrequency) => (int)zFrequency;

    public static int ConvertToInt(eBitRate zBitRate) => (int)zBitRate;

    /// <summary>Signed 16-bit, low byte first. Full scale is held at 32767 rather than wrapping to -32768.</summary>
    public static void FloatToLittleEndianBytes(float[] zFloats, int zCount, byte[] zBytes)
    {
        CheckCounts(zFloats.Length, zCount, zBytes.Length);
        for (int i = 0; i < zCount; i++)
        {
            short value = (short)Math.Clamp((int)(zFloats[i] * 32768f), short.MinValue, short.MaxValue);
            zBytes[i * 2] = (byte)value;
            zBytes[i * 2 + 1] = (byte)(value >> 8);
        }
    }

    public static void LittleEndianBytesToFloat(byte[] zBytes, int zCount, float[] zFloats)
    {
        CheckCounts(zFloats.Length, zCount, zBytes.Length);
        for (int i = 0; i < zCount; i++)
            zFloats[i] = (short)(zBytes[i * 2] | (zBytes[i * 2 + 1] << 8)) / 32768f;
    }

    private static void CheckCounts(int zFloats, int zCount, int zBytes)
    {
        if (zBytes != zCount * 2L)
            throw new ArgumentException("Bytes array size must be exactly twice the number of samples");
        if (zCount < 0 || zCount > zFloats)
            throw new ArgumentException("Number of samples invalid");
    }

    /// <summary>
    /// The clip's samples as signed integers, most significant byte first: four bytes for the
    /// depths that have no byte form of their own, else one, two or three. Each is scaled to its
    /// signed range and held there, so full scale never wraps.
    /// </summary>
    public static byte[] GetAudioClipBytes(AudioClip zClip, eBitDepth zBitDepth)
    {
        int width = zBitDepth switch
        {
            eBitDepth.EIGHT_BITS => 1,
            eBitDepth.SIXTEEN_BITS => 2,
            eBitDepth.TWENTY_FOUR_BITS => 3,
            _ => 4,
        };
        var samples = new float[zClip.Samples * zClip.Channels];
        zClip.GetData(samples, 0);
        double scale = (1L << (width * 8 - 1)) - 1;
        var bytes = new byte[samples.Length * width];
        for (int i = 0; i < samples.Length; i++)
        {
            long value = (long)Math.Clamp(Math.Round(samples[i] * scale), -scale - 1, scale);
            for (int b = 0; b < width; b++)
                bytes[i * width + b] = GetByte(value, width - 1 - b);
        }
        return bytes;
    }

    private static byte GetByte(long zValue, int zFromLowest) => (byte)(zValue >> (8 * zFromLowest));

    /// <summary>Divides by the largest value; values whose largest is not above 0 stay as they are.</summary>
    public static void Normalise(float[] zValues)
    {
        float largest = 0f;
        foreach (var v in zValues)
            largest = Math.Max(largest, v);
        if (largest <= 0f)
            return;
        for (int i = 0; i < zValues.Length; i++)
            zValues[i] /= largest;
    }

    /// <summary>Normalises block by block with a running peak, so a loud start does not leave the rest quiet.</summary>
    public static void NormaliseAdaptive(float[] zValues)
    {
        if (zValues.Length < SAMPLE_SIZE)
        {
            Normalise(zValues);
            return;
        }
        float factor = 1f;
        for (int start = 0; start < zValues.Length; start += SAMPLE_SIZE)
        {
            if (start < zValues.Length - SAMPLE_SIZE)
                factor = Max(zValues.AsSpan(start, SAMPLE_SIZE), factor);
            for (int i = start; i < Math.Min(start + SAMPLE_SIZE, zValues.Length); i++)
                zValues[i] /= factor;
        }
    }

    /// <summary>The previous factor blended toward this block's peak (1 when nothing is above 0).</summary>
    public static float Max(ReadOnlySpan<float> zSamples, float zPrevious)
    {
        float peak = 0f;
        foreach (var s in zSamples)
            peak = Math.Max(peak, s);
        if (peak <= 0f)
            peak = 1f;
        return zPrevious * (1f - NORMALISATION_SAMPLE_PEAK_BLEND_WEIGHT) + NORMALISATION_SAMPLE_PEAK_BLEND_WEIGHT * peak;
    }

    /// <summary>The highest sample frequency within the range, scanning from the highest; 0 when none fits.</summary>
    public static int GetCompatibleFrequency(int zMin, int zMax)
    {
        foreach (var frequency in Enum.GetValues<eSampleFrequency>().OrderByDescending(f => (int)f))
        {
            if (zMin <= (int)frequency && (int)frequency <= zMax)
                return (int)frequency;
        }
        return 0;
    }

    public static void Log(float[] zValues)
    {
        var text = new System.Text.StringBuilder("values: ");
        float sum = 0f;
        for (int i = 0; i < zValues.Length; i++)
        {
            sum += zValues[i];
            if (i % LOG_INTERVAL == 0)
            {
                text.Append('\n').Append((sum / LOG_INTERVAL).ToString(System.Globalization.CultureInfo.InvariantCulture));
                sum = 0f;
            }
        }
        Dbg.Log(text.ToString());
    }
}
