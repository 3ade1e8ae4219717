/*
 * Pins the sound helpers to exact numbers: conversion between floats and PCM bytes, raw clip bytes
 * at each depth, normalising, the choice of sample rate and the Speex encoder's arguments. The
 * conversions and normalisers write into arrays the caller hands them, so the tests prepare the
 * buffers and read them back. Tests that need a clip or a component boot an engine first; the rest
 * call the static helpers directly.
 */
namespace Brindlecut.Tests.ChatSound.Voice;

/// <summary>The PCM helpers at their extremes: full scale is held, never wrapped.</summary>
public class AudioUtilTests
{
    /// <summary>
    /// The scale is 32768: 0.5 gives 16384, or 0x4000, stored low byte first as 00 40. At 1 the
    /// result would be 32768, one more than 16 bits can hold, so it stays at 0x7FFF, while -1 fits
    /// exactly as 0x8000.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0x00, 0x40)]
    [InlineData(-1f, 0x00, 0x80)]
    [InlineData(1f, 0xFF, 0x7F)]
    [InlineData(1.5f, 0xFF, 0x7F)]
    [InlineData(-1.5f, 0x00, 0x80)]
    [InlineData(0f, 0x00, 0x00)]
    public void Floats_become_little_endian_16_bit_held_at_full_scale(float zSample, int zLow, int zHigh)
    {
        var bytes = new byte[2];
        AudioUtil.FloatToLittleEndianBytes([zSample], 1, bytes);
        Assert.Equal([(byte)zLow, (byte)zHigh], bytes);
    }

    /// <summary>
    /// The scale here is 32767, so -1 gives -32767 and not -32768 as in the byte form. 0.75 gives
    /// 24575.25, which comes out as 24575.
    /// </summary>
    [Theory]
    [InlineData(1f, short.MaxValue)]
    [InlineData(-1f, -short.MaxValue)]
    [InlineData(0.75f, 24575)]
    [InlineData(2f, short.MaxValue)]
    public void The_opus_short_form_keeps_its_sign_above_half_scale(float zSample, short zExpected) =>
        Assert.Equal(zExpected, OpusCodec.FloatToShort(zSample));

    [Theory]
    [InlineData(3, 2, "twice")]
    [InlineData(2, 2, "twice")]
    [InlineData(1, 4, "twice")]
    [InlineData(4, 8, "Number of samples")]
    public void Wrong_counts_fail_with_their_reason(int zCount, int zBytes, string zReason)
    {
        // The array holds three samples. The buffer must be exactly twice the count, so 4 bytes
        // for one sample fail just as 2 bytes for three do. A count of 4 has its matching 8 bytes
        // and so fails on the number of samples instead.
        var error = Assert.Throws<ArgumentException>(() => AudioUtil.FloatToLittleEndianBytes(new float[3], zCount, new byte[Math.Max(0, zBytes)]));
        Assert.Contains(zReason, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(AudioUtil.eBitDepth.THIRTY_TWO_BITS, new byte[] { 0x7F, 0xFF, 0xFF, 0xFF, 0x80, 0x00, 0x00, 0x00 })]
    [InlineData(AudioUtil.eBitDepth.NONE, new byte[] { 0x7F, 0xFF, 0xFF, 0xFF, 0x80, 0x00, 0x00, 0x00 })]
    [InlineData(AudioUtil.eBitDepth.SIXTEEN_BITS, new byte[] { 0x7F, 0xFF, 0x80, 0x00 })]
    [InlineData(AudioUtil.eBitDepth.EIGHT_BITS, new byte[] { 0x7F, 0x80 })]
    [InlineData(AudioUtil.eBitDepth.TWENTY_FOUR_BITS, new byte[] { 0x7F, 0xFF, 0xFF, 0x80, 0x00, 0x00 })]
    public void Raw_clip_bytes_hold_full_scale_most_significant_byte_first(AudioUtil.eBitDepth zDepth, byte[] zExpected)
    {
        using var engine = GameEngine.Boot();
        var clip = AudioClip.FromSamples("edge", [1.2f, -1.2f], 1, 8000);
        // The byte order is the reverse of the little-endian helper's. Samples beyond full scale
        // are held at the depth's largest and smallest value, and NONE gives the same bytes as 32
        // bits.
        Assert.Equal(zExpected, AudioUtil.GetAudioClipBytes(clip, zDepth));
    }

    // 0.3 of 127 is 38.1 and 0.7 of it 88.9: each sample goes to its nearest step, not towards zero
    [Fact]
    public void Raw_clip_bytes_take_the_nearest_step_of_their_depth()
    {
        using var engine = GameEngine.Boot();
        var clip = AudioClip.FromSamples("steps", [0.3f, 0.7f, -0.7f], 1, 8000);
        // -89 as a byte is 167. The cast needs unchecked, because the compiler refuses a negative
        // constant there.
        Assert.Equal(new byte[] { 38, 89, unchecked((byte)-89) }, AudioUtil.GetAudioClipBytes(clip, AudioUtil.eBitDepth.EIGHT_BITS));
    }

    [Fact]
    public void Adaptive_normalising_divides_short_inputs_by_their_peak_and_long_ones_by_a_running_blend()
    {
        var shortInput = Enumerable.Range(0, 8191).Select(i => (i % 100) / 200f).ToArray();
        // Both normalisers change the array in place, so each needs its own copy of the input.
        var plain = (float[])shortInput.Clone();
        AudioUtil.Normalise(plain);
        AudioUtil.NormaliseAdaptive(shortInput);
        Assert.Equal(plain, shortInput);

        // Two blocks of 8192 samples, against 8191 above, which is still treated as short. Every
        // sample becomes 0.5 / 0.6, about 0.833, where dividing by the peak would give 1.
        var longInput = Enumerable.Repeat(0.5f, 16384).ToArray();
        AudioUtil.NormaliseAdaptive(longInput);
        // both blocks by the first block's factor: 1 x 0.2 + 0.8 x 0.5
        Assert.All(longInput, v => Assert.Equal(0.5f / 0.6f, v, 5));
    }

    [Fact]
    public void Normalising_at_the_edges_exactly_one_block_silence_and_the_way_back()
    {
        // exactly one block: no block begins below the bound, so the factor stays 1
        var oneBlock = Enumerable.Repeat(0.5f, AudioUtil.SAMPLE_SIZE).ToArray();
        AudioUtil.NormaliseAdaptive(oneBlock);
        // Dividing by the peak would have made these 1, so unchanged samples show that the factor
        // was 1.
        Assert.All(oneBlock, v => Assert.Equal(0.5f, v));

        var silence = new float[10];
        AudioUtil.Normalise(silence);
        // The peak is 0 here, and dividing by it would fill the array with NaN.
        Assert.All(silence, v => Assert.Equal(0f, v));
        // a silent block counts as a peak of 1
        Assert.Equal(0.5f * 0.2f + 0.8f, AudioUtil.Max(new float[8], 0.5f), 5);

        var floats = new float[1];
        // The way back from the first test: 00 40 is 0x4000, and 16384 / 32768 is exactly 0.5.
        AudioUtil.LittleEndianBytesToFloat([0x00, 0x40], 1, floats);
        Assert.Equal(0.5f, floats[0]);
    }

    /// <summary>
    /// Both bounds count as inside: 48000 is allowed by a maximum of 48000, and 12000 by a range of
    /// that one value. When nothing fits, as below 8000, the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 30000, 24000)]
    [InlineData(0, 48000, 48000)]
    [InlineData(0, 7999, 0)]
    [InlineData(12000, 12000, 12000)]
    public void The_compatible_frequency_is_the_highest_that_fits(int zMin, int zMax, int zExpected) =>
        Assert.Equal(zExpected, AudioUtil.GetCompatibleFrequency(zMin, zMax));

    /// <summary>
    /// The quality is passed only together with --vbr: the last row sets 8 but expects no
    /// --quality. The rate is always given, and the flags keep this order.
    /// </summary>
    [Theory]
    [InlineData(true, true, 8, 16000, "--vad --vbr --quality 8 --rate 16000 test.pcm test.spx")]
    [InlineData(false, true, 4, 8000, "--vbr --quality 4 --rate 8000 test.pcm test.spx")]
    [InlineData(true, false, 8, 24000, "--vad --rate 24000 test.pcm test.spx")]
    public void The_speex_encoder_is_driven_by_the_arguments_of_its_settings(bool zVad, bool zVbr, int zQuality, int zRate, string zExpected)
    {
        using var engine = GameEngine.Boot();
        var codec = new SceneObject("speex").AddComponent<SpeexCodec>();
        (codec.encodingVAD, codec.encodingVBR, codec.encodingVBRQuality, codec.sampleRate) = (zVad, zVbr, zQuality, zRate);
        Assert.Equal(zExpected, string.Join(" ", codec.EncodingArguments()));
    }
}
