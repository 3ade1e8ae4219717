/*
 * Encodes one buffer of mono samples from start to end, either with Concentus or through P/Invoke
 * into libspeex and libogg, and returns only a byte count; the encoded audio is dropped.
 * VoiceBench times each call whole, so creating the encoder and its buffers is part of the figure.
 * Both methods cut the input into fixed frames and pad the last one with silence. No state is kept
 * between calls except Concentus's static switch, and the Speex path frees its native memory
 * itself.
 */
using System.Runtime.InteropServices;
using Concentus;
using Concentus.Enums;

namespace Brindlecut.Bench;

/// <summary>
/// The fair reference of the voice rows: Concentus and Debian's libspeex and libogg called straight,
/// with none of the project's code between, on the settings the app's paths use.
/// </summary>
internal static unsafe class VoiceDirect
{
    /// <summary>Concentus in managed code, 16 kb/s, complexity 10, voice, 20 ms frames: the bytes of the packets.</summary>
    public static int Opus(float[] zVoice, int zRate)
    {
        // This static switch must be set before the encoder is created, since the factory reads it
        // to choose between a native libopus and the managed code.
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        var encoder = OpusCodecFactory.CreateEncoder(zRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = 16000;
        encoder.Complexity = 10;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_VOICE;
        int frame = zRate / 50;
        var pcm = new float[frame];
        var packet = new byte[1275];
        int total = 0;
        for (int at = 0; at < zVoice.Length; at += frame)
        {
            // Only the last frame can be short; clearing its tail keeps samples of the previous
            // frame, still in the reused buffer, from being encoded again.
            int count = Math.Min(frame, zVoice.Length - at);
            zVoice.AsSpan(at, count).CopyTo(pcm);
            pcm.AsSpan(count).Clear();
            // Two bytes are added for each packet on top of its length: 5 s at 8000 Hz is 40000
            // samples, 250 frames of 160, so 500 bytes of the total.
            total += 2 + encoder.Encode(pcm, frame, packet, packet.Length);
        }
        return total;
    }

    /// <summary>
    /// The libraries are loaded at the first call into them, so Opus runs without them, while Speex
    /// throws if they are missing; VoiceBench checks for them first.
    /// </summary>
    private const string SPEEX = "libspeex.so.1";
    private const string OGG = "libogg.so.0";

    [DllImport(SPEEX)]
    private static extern IntPtr speex_lib_get_mode(int mode);

    [DllImport(SPEEX)]
    private static extern IntPtr speex_encoder_init(IntPtr mode);

    [DllImport(SPEEX)]
    private static extern int speex_encoder_ctl(IntPtr state, int request, void* value);

    [DllImport(SPEEX)]
    private static extern void speex_encoder_destroy(IntPtr state);

    [DllImport(SPEEX)]
    private static extern int speex_encode_int(IntPtr state, short* input, IntPtr bits);

    [DllImport(SPEEX)]
    private static extern void speex_bits_init(IntPtr bits);

    [DllImport(SPEEX)]
    private static extern void speex_bits_reset(IntPtr bits);

    [DllImport(SPEEX)]
    private static extern int speex_bits_write(IntPtr bits, byte* bytes, int maxLength);

    [DllImport(SPEEX)]
    private static extern void speex_bits_destroy(IntPtr bits);

    [DllImport(OGG)]
    private static extern int ogg_stream_init(IntPtr stream, int serial);

    [DllImport(OGG)]
    private static extern int ogg_stream_packetin(IntPtr stream, Packet* packet);

    [DllImport(OGG)]
    private static extern int ogg_stream_pageout(IntPtr stream, Page* page);

    [DllImport(OGG)]
    private static extern int ogg_stream_flush(IntPtr stream, Page* page);

    [DllImport(OGG)]
    private static extern int ogg_stream_clear(IntPtr stream);

    /// <summary>
    /// Field order and widths must match libogg's ogg_packet, which reads this memory directly;
    /// CLong follows the platform's C long, 8 bytes on 64-bit Linux.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Packet
    {
        public byte* packet;
        public CLong bytes, b_o_s, e_o_s;
        public long granulepos, packetno;
    }

    /// <summary>
    /// Filled by libogg with pointers into the stream's own buffers, so nothing here is to be
    /// freed; only the two lengths are read.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Page
    {
        public byte* header;
        public CLong header_len;
        public byte* body;
        public CLong body_len;
    }

    /// <summary>libspeex, variable rate at quality 8 with voice detection, one frame a packet in libogg pages: the bytes of the pages.</summary>
    public static int Speex(short[] zVoice, int zRate)
    {
        // Picks the narrowband, wideband or ultra-wideband mode: 8000 gives 0, 16000 and 24000
        // give 1, 48000 gives 2.
        var mode = speex_lib_get_mode(zRate > 25000 ? 2 : zRate > 12500 ? 1 : 0);
        var state = speex_encoder_init(mode);
        // room enough for the libraries' own structures
        var bits = Marshal.AllocHGlobal(128);
        var stream = Marshal.AllocHGlobal(2048);
        // AllocHGlobal does not clear its memory, and the finally block hands both blocks to the
        // clean-up calls even if an init call threw.
        new Span<byte>((void*)bits, 128).Clear();
        new Span<byte>((void*)stream, 2048).Clear();
        try
        {
            speex_bits_init(bits);
            ogg_stream_init(stream, 0x5BEE);
            int frameSize = 0, on = 1, rate = zRate;
            float quality = 8;
            // The encoder writes its frame size here, which the buffer and the loop below depend
            // on. The void pointer hides the type each request expects: the quality must be a
            // float, the others ints.
            speex_encoder_ctl(state, 3, &frameSize);
            speex_encoder_ctl(state, 12, &on);
            speex_encoder_ctl(state, 14, &quality);
            speex_encoder_ctl(state, 30, &on);
            speex_encoder_ctl(state, 24, &rate);
            var frame = new short[frameSize];
            var bytes = new byte[2048];
            int total = 0;
            // No header packets are put into the stream, so the total covers audio pages alone.
            long number = 2;
            Page page;
            for (int at = 0; at < zVoice.Length; at += frameSize)
            {
                int count = Math.Min(frameSize, zVoice.Length - at);
                zVoice.AsSpan(at, count).CopyTo(frame);
                frame.AsSpan(count).Clear();
                speex_bits_reset(bits);
                fixed (short* f = frame)
                    speex_encode_int(state, f, bits);
                fixed (byte* b = bytes)
                {
                    // The granule position is the count of input samples up to the end of this
                    // frame, without padding, and the last frame carries the end-of-stream mark.
                    // libogg copies the packet's bytes, so the buffer can be reused.
                    var packet = new Packet
                    {
                        packet = b,
                        bytes = new CLong(speex_bits_write(bits, b, bytes.Length)),
                        e_o_s = new CLong(at + frameSize >= zVoice.Length ? 1 : 0),
                        granulepos = at + count,
                        packetno = number++,
                    };
                    ogg_stream_packetin(stream, &packet);
                }
                // Pageout holds packets back until a page is due, so many passes add nothing; the
                // flush after the loop forces out whatever is left.
                while (ogg_stream_pageout(stream, &page) != 0)
                    total += (int)page.header_len.Value + (int)page.body_len.Value;
            }
            while (ogg_stream_flush(stream, &page) != 0)
                total += (int)page.header_len.Value + (int)page.body_len.Value;
            return total;
        }
        finally
        {
            // These calls release what the libraries allocated inside the two blocks, so they must
            // come before the blocks themselves are freed.
            ogg_stream_clear(stream);
            speex_bits_destroy(bits);
            speex_encoder_destroy(state);
            Marshal.FreeHGlobal(bits);
            Marshal.FreeHGlobal(stream);
        }
    }
}
