/*
 * Turns PCM pieces into Ogg Speex pages by driving one libspeex encoder and one libogg stream held
 * in native memory. Begin must come first and once; then Write is called for each piece, the final
 * one with last set, and Dispose releases the native state. Write gathers samples in m_frame, and
 * Frame encodes each full one into m_packet, hands it to libogg through Packet and collects the
 * pages that are ready. Samples short of a frame, and packets short of a page, stay inside the
 * object between calls, so a Write may return an empty array.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Brindlecut.Engine.Native;

/// <summary>
/// One Ogg Speex stream written piece by piece: <see cref="Begin"/> gives the header pages, each
/// <see cref="Write"/> the pages of the whole frames it completes (a part frame waits for the next
/// piece), and the last piece pads its frame and ends the stream. The pieces laid end to end are
/// one stream, however the input was cut.
/// </summary>
public sealed unsafe class SpeexOggStream : IDisposable
{
    private readonly SpeexOggEncoder.Options m_options;
    private readonly IntPtr m_mode;
    private readonly IntPtr m_state;
    private readonly IntPtr m_bits;
    private readonly IntPtr m_stream;
    private readonly int m_frameSize;
    private readonly int m_lookahead;
    private readonly short[] m_frame;
    private readonly byte[] m_packet = new byte[2048];
    /// <summary>
    /// Samples now in m_frame, and so the index of the next one; below m_frameSize between calls.
    /// </summary>
    private int m_waiting;
    /// <summary>
    /// Frames encoded so far, a padded last one included; packet numbers and granule positions come
    /// from it.
    /// </summary>
    private long m_frames;
    /// <summary>
    /// Samples received, without padding; the granule position may not pass this count.
    /// </summary>
    private long m_samples;
    private bool m_begun;
    /// <summary>
    /// Set once a packet marked as the stream's end was made, which tells Write whether it must
    /// still add one. m_finished is set later and closes the stream to further writes.
    /// </summary>
    private bool m_ended;
    private bool m_finished;
    private bool m_disposed;

    /// <summary>
    /// Checks the options before anything native is allocated, so those two throws leave nothing to
    /// release.
    /// </summary>
    public SpeexOggStream(SpeexOggEncoder.Options zOptions)
    {
        if (!SpeexOggEncoder.IsAvailable)
            throw new DllNotFoundException("The Speex encoder needs Debian's libspeex1 and libogg0.");
        if (zOptions.Rate <= 0 || zOptions.Quality is < 0 or > 10)
            throw new ArgumentOutOfRangeException(nameof(zOptions), "The rate must be positive and the quality 0 to 10.");
        m_options = zOptions;
        // The rate picks the band: 16000 is above 12500 but not above 25000, so it gives mode 1,
        // wide.
        m_mode = SpeexNative.speex_lib_get_mode(SpeexOggEncoder.ModeFor(zOptions.Rate));
        m_state = SpeexNative.speex_encoder_init(m_mode);
        // Unmanaged memory keeps its address from call to call, which a managed array would do
        // only while pinned.
        m_bits = Marshal.AllocHGlobal(SpeexNative.BITS_SIZE);
        m_stream = Marshal.AllocHGlobal(SpeexNative.OGG_STREAM_SIZE);
        new Span<byte>((void*)m_bits, SpeexNative.BITS_SIZE).Clear();
        new Span<byte>((void*)m_stream, SpeexNative.OGG_STREAM_SIZE).Clear();
        SpeexNative.speex_bits_init(m_bits);
        SpeexNative.ogg_stream_init(m_stream, zOptions.Serial);
        int frameSize = 0, lookahead = 0, rate = zOptions.Rate, on = 1;
        SpeexNative.speex_encoder_ctl(m_state, SpeexNative.SPEEX_GET_FRAME_SIZE, &frameSize);
        if (zOptions.Vbr)
        {
            // This request reads a float; an int's bits behind the pointer would be taken for
            // another number.
            float quality = zOptions.Quality;
            SpeexNative.speex_encoder_ctl(m_state, SpeexNative.SPEEX_SET_VBR, &on);
            SpeexNative.speex_encoder_ctl(m_state, SpeexNative.SPEEX_SET_VBR_QUALITY, &quality);
        }
        else
        {
            int quality = zOptions.Quality;
            SpeexNative.speex_encoder_ctl(m_state, SpeexNative.SPEEX_SET_QUALITY, &quality);
        }
        if (zOptions.Vad)
            SpeexNative.speex_encoder_ctl(m_state, SpeexNative.SPEEX_SET_VAD, &on);
        SpeexNative.speex_encoder_ctl(m_state, SpeexNative.SPEEX_SET_SAMPLING_RATE, &rate);
        SpeexNative.speex_encoder_ctl(m_state, SpeexNative.SPEEX_GET_LOOKAHEAD, &lookahead);
        // Checked after all the native set-up, so that Dispose can release every part; the caller
        // gets no object to dispose when a constructor throws.
        if (frameSize <= 0)
        {
            Dispose();
            throw new InvalidOperationException("The Speex encoder gave no frame size.");
        }
        m_frameSize = frameSize;
        m_lookahead = lookahead;
        m_frame = new short[frameSize];
    }

    public bool Ended => m_finished;

    /// <summary>The header and comment pages.</summary>
    public byte[] Begin()
    {
        ObjectDisposedException.ThrowIf(m_disposed, this);
        if (m_begun)
            throw new InvalidOperationException("The stream has begun already.");
        m_begun = true;
        using var output = new MemoryStream();
        IntPtr header = Marshal.AllocHGlobal(SpeexNative.HEADER_SIZE);
        try
        {
            SpeexNative.speex_init_header(header, m_options.Rate, 1, m_mode);
            var fields = new Span<byte>((void*)header, SpeexNative.HEADER_SIZE);
            // speex_init_header takes neither of these two values, so they are written straight
            // into the structure before it is made into a packet.
            BinaryPrimitives.WriteInt32LittleEndian(fields[SpeexNative.HEADER_VBR_OFFSET..], m_options.Vbr ? 1 : 0);
            BinaryPrimitives.WriteInt32LittleEndian(fields[SpeexNative.HEADER_FRAMES_PER_PACKET_OFFSET..], 1);
            int size = 0;
            byte* packet = SpeexNative.speex_header_to_packet(header, &size);
            try
            {
                Packet(packet, size, 0, 0, bos: true, eos: false);
            }
            finally
            {
                // The packet can go at once, because libogg copied its bytes when it took it in.
                SpeexNative.speex_header_free(packet);
            }
        }
        finally
        {
            Marshal.FreeHGlobal(header);
        }
        // Forces the header onto a page of its own, as Ogg streams need, before the comment goes
        // in.
        Flush(output);
        var comment = Comment();
        fixed (byte* c = comment)
            Packet(c, comment.Length, 0, 1, bos: false, eos: false);
        Flush(output);
        return output.ToArray();
    }

    /// <summary>Mono 16-bit little-endian PCM; with <paramref name="last"/> the stream ends after it.</summary>
    public byte[] Write(ReadOnlySpan<byte> zPcm, bool last)
    {
        ObjectDisposedException.ThrowIf(m_disposed, this);
        if (!m_begun || m_finished)
            throw new InvalidOperationException(m_finished ? "The stream has ended." : "Begin the stream first.");
        using var output = new MemoryStream();
        int count = zPcm.Length / 2;
        // Counted before the loop, because Frame caps its granule position with this total.
        m_samples += count;
        for (int i = 0; i < count; i++)
        {
            m_frame[m_waiting++] = BinaryPrimitives.ReadInt16LittleEndian(zPcm[(i * 2)..]);
            // The end mark goes on a frame that the very last sample fills: with frames of 160, a
            // last piece of 320 samples marks its second frame and needs no padding.
            if (m_waiting == m_frameSize)
                Frame(output, eos: last && i == count - 1);
        }
        if (last)
        {
            // the part frame is padded; a piece that ends on a whole frame, or a stream with no
            // sound at all, still needs a packet to carry the end
            if (!m_ended)
            {
                // Also wipes what the former frame left behind. When m_waiting is 0, as after an
                // empty last piece, the whole frame is silence.
                Array.Clear(m_frame, m_waiting, m_frameSize - m_waiting);
                m_waiting = m_frameSize;
                Frame(output, eos: true);
            }
            m_finished = true;
            Flush(output);
        }
        return output.ToArray();
    }

    /// <summary>
    /// Encodes m_frame, which must be full, as one packet. The bits are reset first, or the former
    /// frame's would be written again, and the terminator fills them up to a whole byte.
    /// </summary>
    private void Frame(MemoryStream zOutput, bool eos)
    {
        SpeexNative.speex_bits_reset(m_bits);
        fixed (short* p = m_frame)
            SpeexNative.speex_encode_int(m_state, p, m_bits);
        SpeexNative.speex_bits_insert_terminator(m_bits);
        m_waiting = 0;
        m_ended |= eos;
        m_frames++;
        // The samples a decoder has after this packet, less the encoder's delay. With frames of
        // 160, a lookahead of 40 and 250 samples in one piece, the first frame gives 120 and the
        // padded second 280, capped to 250.
        long granule = Math.Clamp(m_frames * m_frameSize - m_lookahead, 0, m_samples);
        fixed (byte* b = m_packet)
        {
            int size = SpeexNative.speex_bits_write(m_bits, b, m_packet.Length);
            // Header and comment are packets 0 and 1, so the first frame, with m_frames already 1,
            // is packet 2.
            Packet(b, size, granule, 1 + m_frames, bos: false, eos: eos);
        }
        SpeexNative.OggPage page;
        // Yields a page once libogg has gathered enough for one; until then the packets wait in
        // the stream.
        while (SpeexNative.ogg_stream_pageout(m_stream, &page) != 0)
            Write(page, zOutput);
    }

    /// <summary>
    /// A length, the vendor text and a count of user comments, here the last four bytes left at
    /// zero: 4 + 16 + 4 = 24 bytes.
    /// </summary>
    private static byte[] Comment()
    {
        var vendor = Encoding.ASCII.GetBytes("Brindlecut voice");
        var comment = new byte[8 + vendor.Length];
        BinaryPrimitives.WriteInt32LittleEndian(comment, vendor.Length);
        vendor.CopyTo(comment, 4);
        return comment;
    }

    /// <summary>
    /// libogg copies the bytes during the call, so the caller's buffer needs to stay pinned only
    /// until this returns.
    /// </summary>
    private void Packet(byte* zBytes, int zLength, long zGranule, long zNumber, bool bos, bool eos)
    {
        var packet = new SpeexNative.OggPacket
        {
            packet = zBytes,
            bytes = new CLong(zLength),
            b_o_s = new CLong(bos ? 1 : 0),
            e_o_s = new CLong(eos ? 1 : 0),
            granulepos = zGranule,
            packetno = zNumber,
        };
        if (SpeexNative.ogg_stream_packetin(m_stream, &packet) != 0)
            throw new InvalidOperationException("The Ogg stream refused a packet.");
    }

    /// <summary>
    /// Unlike the page loop in Frame, this forces out pages that are not yet full.
    /// </summary>
    private void Flush(MemoryStream zOutput)
    {
        SpeexNative.OggPage page;
        while (SpeexNative.ogg_stream_flush(m_stream, &page) != 0)
            Write(page, zOutput);
    }

    private static void Write(SpeexNative.OggPage zPage, MemoryStream zOutput)
    {
        zOutput.Write(new ReadOnlySpan<byte>(zPage.header, (int)zPage.header_len.Value));
        zOutput.Write(new ReadOnlySpan<byte>(zPage.body, (int)zPage.body_len.Value));
    }

    /// <summary>
    /// The libraries clear their inner storage first, since they reach it through the two blocks
    /// freed last. A second call does nothing. There is no finalizer, so the owner must call this.
    /// </summary>
    public void Dispose()
    {
        if (m_disposed)
            return;
        m_disposed = true;
        SpeexNative.ogg_stream_clear(m_stream);
        SpeexNative.speex_bits_destroy(m_bits);
        SpeexNative.speex_encoder_destroy(m_state);
        Marshal.FreeHGlobal(m_stream);
        Marshal.FreeHGlobal(m_bits);
    }
}
