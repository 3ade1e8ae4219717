namespace Brindlecut.Engine.Graphics;

/// <summary>Pixel layouts of a texture; the numbers are the renderer's and are written into raw blobs.</summary>
public enum TextureFormat
{
    /// <summary>3 bytes a pixel: red, green, blue.</summary>
    RGB24 = 3,

    /// <summary>4 bytes a pixel: red, green, blue, alpha.</summary>
    RGBA32 = 4,

    /// <summary>4 bytes a pixel: alpha, red, green, blue.</summary>
    ARGB32 = 5,
}
