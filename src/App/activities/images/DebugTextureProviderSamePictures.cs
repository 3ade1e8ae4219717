namespace Brindlecut.Activities;

// A pass that stores one picture under many ids (the creation cheat's copies) encodes it, and makes its
// thumbnail, once: the same pixels give the same bytes, so every copy is given the bytes of the first.
public partial class DebugTextureProvider
{
    private SamePictures? m_samePictures;
    private int m_samePicturesHeld;

    /// <summary>
    /// Until disposed, the caller draws into no stored texture: what a texture was encoded to, and the thumbnail
    /// made of it, serve every image stored from it or saved from it, so one picture stored under many ids is
    /// encoded, scaled and written from the bytes of its first encoding. The files and bytes are those that
    /// encoding each copy again would give.
    /// </summary>
    public IDisposable HoldSamePictures()
    {
        if (m_samePicturesHeld++ == 0)
            m_samePictures = new SamePictures();
        return new Hold(() =>
        {
            if (--m_samePicturesHeld == 0)
                m_samePictures = null;
        });
    }

    // a texture stored as a JPEG holder of quality 75: from the bytes an earlier holder made of it, in a hold
    private JPEGTextureHolder JpegHolderOf(Texture2D zTexture, string zId)
    {
        if (m_samePictures is not { } same)
            return new JPEGTextureHolder(zTexture, zId);
        if (same.Jpeg75.TryGetValue(zTexture, out var encoded))
        {
            var twin = new JPEGTextureHolder(encoded.Bytes, zId);
            twin.SetTexture(zTexture, encoded.Bytes);
            return twin;
        }
        var holder = new JPEGTextureHolder(zTexture, zId);
        same.Jpeg75[zTexture] = new Encoded(holder);
        return holder;
    }

    // the bytes of the texture's ".jpg" file (quality 75); in a hold, those made of it before
    private byte[] JpegFileBytesOf(Texture2D zTexture)
    {
        if (m_samePictures is not { } same)
            return ImageEncodingUtil.EncodeTextureToJpeg(zTexture, ImageEncodingUtil.DEFUALT_JPEG_QUALITY);
        if (!same.Jpeg75.TryGetValue(zTexture, out var encoded))
            same.Jpeg75[zTexture] = encoded = new Encoded(ImageEncodingUtil.EncodeTextureToJpeg(zTexture, ImageEncodingUtil.DEFUALT_JPEG_QUALITY));
        return encoded.Bytes;
    }

    // the thumbnail of an image, stored under the thumbnail id at quality 90; in a hold, one made of the same texture serves
    private Texture2D MakeThumbnail(Texture2D zImage, string zThumbnailId)
    {
        if (m_samePictures?.Thumbnails.TryGetValue(zImage, out var made) == true)
        {
            var twin = new JPEGTextureHolder(made.Bytes, zThumbnailId, THUMBNAIL_QUALITY);
            twin.SetTexture(made.Texture, made.Bytes);
            AddToDictionary(twin, zThumbnailId);
            return made.Texture;
        }
        int w = Math.Max(1, (int)Math.Round(zImage.Width * 0.25, MidpointRounding.ToEven));
        int h = Math.Max(1, (int)Math.Round(zImage.Height * 0.25, MidpointRounding.ToEven));
        var thumbnail = zImage.CopyAndCropAndScaleToSize(w, h);
        var holder = new JPEGTextureHolder(thumbnail, zThumbnailId, THUMBNAIL_QUALITY);
        AddToDictionary(holder, zThumbnailId);
        m_samePictures?.Thumbnails.Add(zImage, (thumbnail, holder.JPEGData!));
        return thumbnail;
    }

    private sealed class SamePictures
    {
        // by the texture object itself: while the hold lasts no texture is drawn into, so the same object has the same pixels
        public readonly Dictionary<Texture2D, Encoded> Jpeg75 = new(ReferenceEqualityComparer.Instance);

        public readonly Dictionary<Texture2D, (Texture2D Texture, byte[] Bytes)> Thumbnails = new(ReferenceEqualityComparer.Instance);
    }

    // bytes made now, or by a holder that may still be encoding them: read when first asked for
    private sealed class Encoded
    {
        private JPEGTextureHolder? m_holder;
        private byte[]? m_bytes;

        public Encoded(JPEGTextureHolder zHolder) => m_holder = zHolder;

        public Encoded(byte[] zBytes) => m_bytes = zBytes;

        public byte[] Bytes
        {
            get
            {
                if (m_bytes == null)
                {
                    m_bytes = m_holder!.JPEGData!;
                    m_holder = null;
                }
                return m_bytes;
            }
        }
    }
}
