namespace Brindlecut.Activities;

/// <summary>
/// The shape the three encoded holders share: the bytes, owned, and a weak reference to the
/// last decoded texture, which lives while a view holds it and is decoded again once it is gone.
/// </summary>
public abstract class EncodedTextureHolder : TextureHolder
{
    private WeakReference<Texture2D>? textureWeakRef;

    protected EncodedTextureHolder(string zId)
        : base(zId)
    {
    }

    protected byte[] Bytes { get; set; } = Array.Empty<byte>();

    public override Texture2D? WeakTexture => textureWeakRef != null && textureWeakRef.TryGetTarget(out var tex) ? tex : null;

    public override Texture2D Texture2D => WeakTexture is { IsDestroyed: false } alive ? alive : GuaranteedGetTexture();

    public override Texture2D GuaranteedGetTexture()
    {
        var tex = Decode(Bytes);
        tex.Name = TextureId;
        textureWeakRef = new WeakReference<Texture2D>(tex);
        return tex;
    }

    public override void SetTexture(Texture2D zTex)
    {
        zTex.Name = TextureId;
        textureWeakRef = new WeakReference<Texture2D>(zTex);
        Bytes = Encode(zTex);
    }

    protected abstract Texture2D Decode(byte[] zBytes);

    protected abstract byte[] Encode(Texture2D zTex);
}
