/*
 * Supplies PNG decoding and encoding to EncodedTextureHolder, which keeps the bytes and decides
 * when each runs.
 */
namespace Brindlecut.Activities;

/// <summary>An image kept as PNG bytes: lossless, with alpha.</summary>
public sealed class PNGTextureHolder : EncodedTextureHolder
{
    public PNGTextureHolder(byte[] zPngData, string zId)
        : base(zId)
    {
        Bytes = zPngData;
    }

    public PNGTextureHolder(Texture2D tex, string zId)
        : base(zId)
    {
        SetTexture(tex);
    }

    public override byte[]? PNGData => Bytes;

    public override void SetPNGData(byte[] zData) => Bytes = zData;

    /// <summary>
    /// Reading Bytes waits for an encode still running and throws its failure here, unlike the JPEG
    /// holder, which passes on the task.
    /// </summary>
    public override void SaveToDisk() => DebugTextureOnDiskProvider.SaveImagePNGDirect(Bytes, TextureId);

    protected override Texture2D Decode(byte[] zBytes) => ImageDecodeGuard.DecodePng(zBytes, TextureId);

    protected override byte[] Encode(Texture2D zTex) => ImageEncodingUtil.EncodeTextureToPNG(zTex);
}
