namespace Brindlecut.Activities;

/// <summary>An image kept as the app's raw texture blob, in the texture's own size and pixel format.</summary>
public sealed class RawTextureHolder : EncodedTextureHolder
{
    public RawTextureHolder(byte[] zPngData, string zId)
        : base(zId)
    {
        Bytes = zPngData;
    }

    public RawTextureHolder(Texture2D tex, string zId)
        : base(zId)
    {
        SetTexture(tex);
    }

    public override byte[]? RawData => Bytes;

    public override void SetRawData(byte[] zData) => Bytes = zData;

    public override void SaveToDisk() => DebugTextureOnDiskProvider.SaveImageRawDirect(Bytes, TextureId);

    protected override Texture2D Decode(byte[] zBytes) => ImageDecodeGuard.DecodeRaw(zBytes, TextureId);

    protected override byte[] Encode(Texture2D zTex) => ImageEncodingUtil.EncodeTextureToRaw(zTex);
}
