/*
 * Supplies the JPEG side of EncodedTextureHolder: the base class keeps the bytes and the weak
 * texture and calls Decode and Encode here when one must be made from the other.
 */
namespace Brindlecut.Activities;

/// <summary>An image kept as JPEG bytes; conversions from a texture use the holder's quality, or 75.</summary>
public sealed class JPEGTextureHolder : EncodedTextureHolder
{
    private readonly int? jpegQualityForConversions;

    public JPEGTextureHolder(byte[] zJpegData, string zId)
        : base(zId)
    {
        Bytes = zJpegData;
    }

    /// <summary>Bytes already made at the given quality, which later conversions keep to.</summary>
    public JPEGTextureHolder(byte[] zJpegData, string zId, int zQuality)
        : base(zId)
    {
        jpegQualityForConversions = zQuality;
        Bytes = zJpegData;
    }

    public JPEGTextureHolder(Texture2D tex, string zId)
        : base(zId)
    {
        SetTexture(tex);
    }

    public JPEGTextureHolder(Texture2D tex, string zId, int zQuality)
        : base(zId)
    {
        // Set before SetTexture, which encodes with it: a 100x100 texture (10,000 pixels, under
        // 65,536) is encoded inside this call, a larger one on an encoder thread.
        jpegQualityForConversions = zQuality;
        SetTexture(tex);
    }

    public int? JpegQualityForConversions => jpegQualityForConversions;

    public override byte[]? JPEGData => Bytes;

    public override Task<byte[]> JPEGDataMade => BytesMade;

    public override void SetJPEGData(byte[] zData) => Bytes = zData;

    /// <summary>
    /// Passes the task, so a running encode is not waited for here.
    /// </summary>
    public override void SaveToDisk() => DebugTextureOnDiskProvider.SaveImageJPEGDirect(BytesMade, TextureId);

    /// <summary>
    /// Refused bytes give a blank texture, not null.
    /// </summary>
    protected override Texture2D Decode(byte[] zBytes) => ImageDecodeGuard.DecodeJpeg(zBytes, TextureId);

    protected override byte[] Encode(Texture2D zTex) => ImageEncodingUtil.EncodeTextureToJpeg(zTex, jpegQualityForConversions ?? ImageEncodingUtil.DEFUALT_JPEG_QUALITY);
}
