namespace Brindlecut.Activities;

/// <summary>One image of the image store: its id and the image, as encoded bytes with a weakly held decoded texture, or as a texture.</summary>
public abstract class TextureHolder
{
    protected TextureHolder(string zId)
    {
        TextureId = zId;
    }

    public string TextureId { get; }

    /// <summary>The decoded texture if one is alive; never decodes.</summary>
    public abstract Texture2D? WeakTexture { get; }

    /// <summary>A texture of the image, decoding when none is alive.</summary>
    public abstract Texture2D Texture2D { get; }

    public Texture2D Texture => Texture2D;

    public virtual byte[]? JPEGData => null;

    /// <summary>
    /// The JPEG bytes as a task, done unless they are still being encoded: a caller that can use them a
    /// frame or two later (a send, a file) takes them when made instead of waiting for them in this frame.
    /// </summary>
    public virtual Task<byte[]> JPEGDataMade => Task.FromResult(JPEGData ?? []);

    public virtual byte[]? PNGData => null;

    public virtual byte[]? RawData => null;

    public abstract void SetTexture(Texture2D zTex);

    public virtual void SetJPEGData(byte[] zData)
    {
    }

    public virtual void SetPNGData(byte[] zData)
    {
    }

    public virtual void SetRawData(byte[] zData)
    {
    }

    /// <summary>A texture of the image, made now where the holder keeps bytes.</summary>
    public abstract Texture2D GuaranteedGetTexture();

    public abstract void SaveToDisk();
}
