namespace Brindlecut.Engine.Graphics;

/// <summary>Pixel formats of textures; the numbers are the engine's format codes.</summary>
public enum TextureFormat
{
    RGB24 = 3,
    RGBA32 = 4,
    ARGB32 = 5,
}
