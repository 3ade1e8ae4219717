/*
 * Builds blank textures: one method sets clamped wrapping, the others take their settings from an
 * existing texture.
 */
namespace Brindlecut.Core;

/// <summary>The app's usual ways to make a texture.</summary>
public static class TextureHelper
{
    public static Texture2D CreateTexture2DWithDefaultSettings(int zWidth, int zHeight, TextureFormat zTextureFormat, bool zMipmap, bool zLinear) =>
        new(zWidth, zHeight, zTextureFormat, zMipmap, zLinear) { WrapMode = TextureWrapMode.Clamp };

    public static Texture2D CreateTexture2DWithSameSettings(Texture2D zSource) => CreateTexture2DWithSameSettings(zSource.Width, zSource.Height, zSource);

    /// <summary>
    /// Format, mipmap use and wrap mode come from the source; size comes from the caller, and no
    /// pixels are copied here.
    /// </summary>
    public static Texture2D CreateTexture2DWithSameSettings(int zNewWidth, int zNewHeight, Texture2D zSource) =>
        new(zNewWidth, zNewHeight, zSource.Format, zSource.AreMipmapsEnabled()) { WrapMode = zSource.WrapMode };
}
