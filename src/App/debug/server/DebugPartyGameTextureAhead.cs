namespace Brindlecut.Debug;

/// <summary>
/// A blank texture made and touched on an encoder thread, for a copy the simulated console makes later
/// in one frame: memory fresh to the process would otherwise cost that frame its first touch.
/// </summary>
internal sealed class DebugPartyGameTextureAhead
{
    private Task<Texture2D>? m_making;

    /// <summary>Starts making one of these settings, unless one is made or being made.</summary>
    public void Prepare(int zWidth, int zHeight, TextureFormat zFormat, bool zMipChain)
    {
        m_making ??= EncodedTextureHolderThreads.Shared.Run(() =>
        {
            var made = TextureHelper.CreateTexture2DWithDefaultSettings(zWidth, zHeight, zFormat, zMipChain, false);
            made.RawData.Clear();
            return made;
        });
    }

    /// <summary>The one being made, if one is.</summary>
    internal Task<Texture2D>? Making => m_making;

    /// <summary>A clone of the picture (<see cref="Texture2DExtensions.Clone"/>), in the one made where it fits.</summary>
    public Texture2D CloneOf(Texture2D zPicture)
    {
        if (Take(zPicture.Width, zPicture.Height, zPicture.Format, zPicture.MipmapCount > 1) is not { } made)
            return zPicture.Clone();
        made.WrapMode = zPicture.WrapMode;
        made.SetPixelsFromAndApply(zPicture);
        return made;
    }

    /// <summary>The one made, where it is ready and has the size, format and mip chain asked for; none else. Either way the next one is made anew.</summary>
    public Texture2D? Take(int zWidth, int zHeight, TextureFormat zFormat, bool zMipChain)
    {
        var made = m_making is { IsCompletedSuccessfully: true } task ? task.Result : null;
        m_making = null;
        return made is { IsDestroyed: false } && made.Width == zWidth && made.Height == zHeight && made.Format == zFormat && made.MipmapCount > 1 == zMipChain && !made.IsLinear
            ? made
            : null;
    }
}
