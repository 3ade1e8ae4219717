/*
 * Binds the libspeex and libogg entry points for encoding, with the request numbers, header
 * offsets and structures that their callers pass by pointer. Encoder, bits and stream are opaque
 * pointers: the library allocates the encoder, while the caller allocates the other two, clears
 * them and pairs each init with its destroy or clear. Return codes come back as they are, so
 * checking them is the caller's task. Available tells beforehand whether both libraries load;
 * without them the first call would throw.
 */
using System.Runtime.InteropServices;

namespace Brindlecut.Engine.Native;

/// <summary>The calls of Debian's libspeex1 and libogg0 that the Speex encoder makes.</summary>
internal static unsafe partial class SpeexNative
{
    private const string Speex = "libspeex.so.1";
    private const string Ogg = "libogg.so.0";

    /// <summary>
    /// Request numbers for speex_encoder_ctl; they must equal the library's own, which reads the
    /// value pointer by them.
    /// </summary>
    public const int SPEEX_GET_FRAME_SIZE = 3;
    public const int SPEEX_SET_QUALITY = 4;
    public const int SPEEX_SET_VBR = 12;
    public const int SPEEX_SET_VBR_QUALITY = 14;
    public const int SPEEX_SET_SAMPLING_RATE = 24;
    public const int SPEEX_SET_VAD = 30;
    public const int SPEEX_GET_LOOKAHEAD = 39;

    // the header's layout: 8 + 20 characters, then thirteen 32-bit integers
    public const int HEADER_SIZE = 80;
    /// <summary>
    /// The ninth of the integers: 28 bytes of characters + 8 * 4 = 60; the next one is at 64.
    /// </summary>
    public const int HEADER_VBR_OFFSET = 60;
    public const int HEADER_FRAMES_PER_PACKET_OFFSET = 64;

    // room enough for the library's structures, whose exact sizes are its own
    public const int BITS_SIZE = 128;
    public const int OGG_STREAM_SIZE = 2048;

    /// <summary>
    /// Field order and widths must match libogg's structure. CLong follows the platform's C long,
    /// which is 4 or 8 bytes, while the last two fields are 64-bit everywhere.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct OggPacket
    {
        public byte* packet;
        public CLong bytes;
        public CLong b_o_s;
        public CLong e_o_s;
        public long granulepos;
        public long packetno;
    }

    /// <summary>
    /// Both pointers lead into the stream's own buffers, so the bytes must be copied out before the
    /// next call on that stream.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct OggPage
    {
        public byte* header;
        public CLong header_len;
        public byte* body;
        public CLong body_len;
    }

    [LibraryImport(Speex)]
    public static partial IntPtr speex_lib_get_mode(int mode);

    [LibraryImport(Speex)]
    public static partial IntPtr speex_encoder_init(IntPtr mode);

    /// <summary>
    /// The value's type depends on the request: SPEEX_SET_VBR_QUALITY reads a float, the other
    /// requests here an int.
    /// </summary>
    [LibraryImport(Speex)]
    public static partial int speex_encoder_ctl(IntPtr state, int request, void* value);

    [LibraryImport(Speex)]
    public static partial void speex_encoder_destroy(IntPtr state);

    [LibraryImport(Speex)]
    public static partial int speex_encode_int(IntPtr state, short* input, IntPtr bits);

    [LibraryImport(Speex)]
    public static partial void speex_bits_init(IntPtr bits);

    [LibraryImport(Speex)]
    public static partial void speex_bits_reset(IntPtr bits);

    [LibraryImport(Speex)]
    public static partial void speex_bits_insert_terminator(IntPtr bits);

    [LibraryImport(Speex)]
    public static partial int speex_bits_write(IntPtr bits, byte* bytes, int maxLength);

    [LibraryImport(Speex)]
    public static partial void speex_bits_destroy(IntPtr bits);

    [LibraryImport(Speex)]
    public static partial void speex_init_header(IntPtr header, int rate, int channels, IntPtr mode);

    /// <summary>
    /// The library allocates the returned packet; release it with speex_header_free.
    /// </summary>
    [LibraryImport(Speex)]
    public static partial byte* speex_header_to_packet(IntPtr header, int* size);

    [LibraryImport(Speex)]
    public static partial void speex_header_free(void* packet);

    [LibraryImport(Ogg)]
    public static partial int ogg_stream_init(IntPtr stream, int serial);

    [LibraryImport(Ogg)]
    public static partial int ogg_stream_packetin(IntPtr stream, OggPacket* packet);

    [LibraryImport(Ogg)]
    public static partial int ogg_stream_pageout(IntPtr stream, OggPage* page);

    [LibraryImport(Ogg)]
    public static partial int ogg_stream_flush(IntPtr stream, OggPage* page);

    [LibraryImport(Ogg)]
    public static partial int ogg_stream_clear(IntPtr stream);

    /// <summary>Whether both libraries can be loaded on this machine.</summary>
    public static bool Available { get; } = CanLoad(Speex) && CanLoad(Ogg);

    private static bool CanLoad(string zName)
    {
        if (!NativeLibrary.TryLoad(zName, out var handle))
            return false;
        // Gives back the probe's own reference, since the imports load the library for themselves.
        NativeLibrary.Free(handle);
        return true;
    }
}
