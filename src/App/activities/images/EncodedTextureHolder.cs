namespace Brindlecut.Activities;

/// <summary>
/// The shape the three encoded holders share: the bytes, owned, and a weak reference to the
/// last decoded texture, which lives while a view holds it and is decoded again once it is gone.
/// </summary>
public abstract class EncodedTextureHolder : TextureHolder
{
    /// <summary>
    /// From this many pixels a picture is encoded on a worker, from a copy of its pixels taken now:
    /// a photo or a drawing takes longer to encode than a frame lasts. Smaller ones are encoded at once.
    /// </summary>
    public const int ENCODE_APART_PIXELS = 256 * 256;

    private WeakReference<Texture2D>? textureWeakRef;
    private byte[] m_bytes = Array.Empty<byte>();
    private Task<byte[]>? m_encoding;

    // a decode begun ahead on an encoder thread, and its texture once taken in: held until first handed
    // out, since nothing else holds it yet and a weak reference alone would let it go unseen
    private Task<Texture2D>? m_decodingAhead;
    private Texture2D? m_heldAhead;

    // a texture alive when a decode ahead was asked for (it may be another's too, so it is never handed
    // out as a fresh one): held likewise, so that no collection takes it before it is shown
    private Texture2D? m_keptAlive;

    protected EncodedTextureHolder(string zId)
        : base(zId)
    {
    }

    /// <summary>The bytes; one still being encoded is waited for, and its failure thrown here.</summary>
    protected byte[] Bytes
    {
        get
        {
            if (m_encoding is { } encoding)
            {
                m_encoding = null;
                m_bytes = encoding.GetAwaiter().GetResult();
            }
            return m_bytes;
        }
        set
        {
            m_encoding = null;
            m_bytes = value;
            ForgetDecodeAhead();
        }
    }

    /// <summary>Whether the bytes are still being made; reading them waits until they are.</summary>
    public bool IsEncoding => m_encoding is { IsCompleted: false };

    /// <summary>The bytes as a task: the encode still running, or done with the bytes there are.</summary>
    protected Task<byte[]> BytesMade => m_encoding is { IsCompleted: false } encoding ? encoding : Task.FromResult(Bytes);

    public override Texture2D? WeakTexture
    {
        get
        {
            TakeInDecodedAhead();
            return textureWeakRef != null && textureWeakRef.TryGetTarget(out var tex) ? tex : null;
        }
    }

    public override Texture2D Texture2D => WeakTexture is { IsDestroyed: false } alive ? HandOut(alive) : GuaranteedGetTexture();

    public override Texture2D GuaranteedGetTexture()
    {
        TakeInDecodedAhead();
        // decoded ahead and handed to no one yet: as fresh as a decode made now
        if (m_heldAhead is { IsDestroyed: false } ready)
            return HandOut(ready);
        // one still decoding is not waited for: it could take longer than decoding here
        ForgetDecodeAhead();
        var tex = Decode(Bytes);
        tex.Name = TextureId;
        textureWeakRef = new WeakReference<Texture2D>(tex);
        return tex;
    }

    /// <summary>
    /// Decodes the bytes on an encoder thread, so that the frame that first shows the picture finds its
    /// texture made; a texture still alive is kept instead, as the next collection could take it. Until
    /// first handed out the holder holds it, and the store's removal destroys it as it would a shown one;
    /// asked for before the decode is done, the picture is decoded then, as without this.
    /// </summary>
    public void DecodeAhead() => DecodeAhead(EncodedTextureHolderThreads.Shared);

    /// <summary>The decode begun on the given threads, or none when there was nothing to decode ahead.</summary>
    internal Task? DecodeAhead(EncodedTextureHolderThreads zThreads)
    {
        if (m_decodingAhead != null || m_heldAhead != null || m_keptAlive != null)
            return null;
        if (WeakTexture is { IsDestroyed: false } alive)
        {
            m_keptAlive = alive;
            return null;
        }
        if (m_encoding is { } encoding)
        {
            // bytes still being made (a drawing just sent): decoded once they are, on an encoder thread too
            m_decodingAhead = zThreads.Run(() => Decode(encoding.GetAwaiter().GetResult()));
            return m_decodingAhead;
        }
        if (m_bytes.Length == 0)
            return null;
        var bytes = m_bytes;
        m_decodingAhead = zThreads.Run(() => Decode(bytes));
        return m_decodingAhead;
    }

    /// <summary>Whether a decode begun ahead is still running.</summary>
    public bool IsDecodingAhead => m_decodingAhead is { IsCompleted: false };

    private void TakeInDecodedAhead()
    {
        if (m_decodingAhead is not { IsCompleted: true } done)
            return;
        m_decodingAhead = null;
        // a decode that failed is met again, and reported, when the texture is asked for
        if (!done.IsCompletedSuccessfully)
            return;
        var tex = done.Result;
        tex.Name = TextureId;
        textureWeakRef = new WeakReference<Texture2D>(tex);
        m_heldAhead = tex;
    }

    private Texture2D HandOut(Texture2D zTex)
    {
        if (ReferenceEquals(zTex, m_heldAhead))
            m_heldAhead = null;
        if (ReferenceEquals(zTex, m_keptAlive))
            m_keptAlive = null;
        return zTex;
    }

    private void ForgetDecodeAhead()
    {
        m_decodingAhead = null;
        m_heldAhead = null;
        m_keptAlive = null;
    }

    public override void SetTexture(Texture2D zTex)
    {
        ForgetDecodeAhead();
        zTex.Name = TextureId;
        textureWeakRef = new WeakReference<Texture2D>(zTex);
        if ((long)zTex.Width * zTex.Height < ENCODE_APART_PIXELS)
        {
            Bytes = Encode(zTex);
            return;
        }
        // the caller may draw into its texture again at once; the bytes are those of the pixels as they are now
        var copies = s_copies.Value;
        var pixels = copies.LevelZeroCopy(zTex);
        m_bytes = Array.Empty<byte>();
        // on the encoders' own threads: an encode takes tens of milliseconds
        m_encoding = EncodedTextureHolderThreads.Shared.Run(() =>
        {
            try
            {
                return Encode(pixels);
            }
            finally
            {
                copies.GiveBack(pixels);
            }
        });
    }

    /// <summary>Holds the texture with bytes already made of it as it is now, so it is not encoded again.</summary>
    public void SetTexture(Texture2D zTex, byte[] zBytesOfIt)
    {
        ForgetDecodeAhead();
        zTex.Name = TextureId;
        textureWeakRef = new WeakReference<Texture2D>(zTex);
        Bytes = zBytesOfIt;
    }

    /// <summary>
    /// Holds the texture with the bytes of another holder made of the same pixels (still being encoded or
    /// not), so the same picture stored again under a new owner is neither copied nor encoded again.
    /// </summary>
    public void SetTexture(Texture2D zTex, EncodedTextureHolder zSamePixels)
    {
        ForgetDecodeAhead();
        zTex.Name = TextureId;
        textureWeakRef = new WeakReference<Texture2D>(zTex);
        if (zSamePixels.m_encoding is { } encoding)
        {
            m_bytes = Array.Empty<byte>();
            m_encoding = encoding;
        }
        else
        {
            Bytes = zSamePixels.m_bytes;
        }
    }

    /// <summary>
    /// Makes ready, on the calling thread, a copy for the encoders of a picture of this size and format,
    /// unless one is free already: a thread that is not drawing frames pays for its fresh memory, not the
    /// frame that stores the picture.
    /// </summary>
    public static void PrepareCopy(int zWidth, int zHeight, TextureFormat zFormat, bool zLinear)
    {
        if ((long)zWidth * zHeight >= ENCODE_APART_PIXELS)
            s_copies.Value.Prepare(zWidth, zHeight, zFormat, zLinear);
    }

    private static readonly EngineLocal<Copies> s_copies = new(() => new Copies());

    /// <summary>
    /// The copies handed to the encoders, kept once encoded for the next picture of the same size: a
    /// drawing or a photo is stored every round, and a new copy of it costs the frame fresh pages of
    /// memory as well as the copying.
    /// </summary>
    private sealed class Copies
    {
        private const int KEPT = 4;
        private readonly List<Texture2D> m_free = new();

        public Texture2D LevelZeroCopy(Texture2D zTex)
        {
            var copy = Take(zTex.Width, zTex.Height, zTex.Format, zTex.IsLinear) ?? new Texture2D(zTex.Width, zTex.Height, zTex.Format, false, zTex.IsLinear);
            zTex.RawData[..copy.RawData.Length].CopyTo(copy.RawData);
            return copy;
        }

        public void Prepare(int zWidth, int zHeight, TextureFormat zFormat, bool zLinear)
        {
            lock (m_free)
            {
                if (m_free.Exists(t => t.Width == zWidth && t.Height == zHeight && t.Format == zFormat && t.IsLinear == zLinear))
                    return;
            }
            var copy = new Texture2D(zWidth, zHeight, zFormat, false, zLinear);
            // fresh memory is mapped when first written: written here, not by the frame's copy
            copy.RawData.Clear();
            GiveBack(copy);
        }

        public void GiveBack(Texture2D zCopy)
        {
            lock (m_free)
            {
                if (m_free.Count == KEPT)
                    m_free.RemoveAt(0);
                m_free.Add(zCopy);
            }
        }

        private Texture2D? Take(int zWidth, int zHeight, TextureFormat zFormat, bool zLinear)
        {
            lock (m_free)
            {
                int i = m_free.FindIndex(t => t.Width == zWidth && t.Height == zHeight && t.Format == zFormat && t.IsLinear == zLinear);
                if (i < 0)
                    return null;
                var copy = m_free[i];
                m_free.RemoveAt(i);
                return copy;
            }
        }
    }

    protected abstract Texture2D Decode(byte[] zBytes);

    protected abstract byte[] Encode(Texture2D zTex);
}
