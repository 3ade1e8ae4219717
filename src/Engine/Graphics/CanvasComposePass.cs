namespace Brindlecut.Engine.Graphics;

/// <summary>
/// Renders the composed picture: white, the background texture scaled by the bilinear filter
/// into the central strip of width floor(height x 0.75) (the whole target when narrower), then
/// the strokes over it. Pixel rule of the strokes: rgb = (s x sa + b x (255 - sa) + 127) / 255
/// over the opaque picture below, alpha 255.
/// </summary>
public sealed class CanvasComposePass : IOffscreenPass
{
    public Material? backgroundMaterial;

    public RenderTexture? strokes;

    public void Render(OffscreenCamera zCamera, RenderTexture zTarget)
    {
        var px = zTarget.Pixels;
        int w = zTarget.Width, h = zTarget.Height;
        int stripW = Math.Min(w, (int)MathF.Floor(h * 0.75f));
        int stripX = (w - stripW) / 2;
        var background = backgroundMaterial?.GetTexture("_MainTex") as Texture2D;
        TextureWrapMode wrap = background?.WrapMode ?? TextureWrapMode.Clamp;
        if (background != null)
            background.WrapMode = TextureWrapMode.Clamp;
        var s = strokes != null && strokes.Width == w && strokes.Height == h ? strokes.Pixels : null;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4;
                Color32 b = new(255, 255, 255, 255);
                if (background != null && x >= stripX && x < stripX + stripW)
                {
                    b = Texture2D.ToColor32(background.GetPixelBilinear((x - stripX + 0.5f) / stripW, (y + 0.5f) / h));
                    b.a = 255;
                }
                int sa = s == null ? 0 : s[i + 3];
                px[i] = s == null ? b.r : (byte)((s[i] * sa + b.r * (255 - sa) + 127) / 255);
                px[i + 1] = s == null ? b.g : (byte)((s[i + 1] * sa + b.g * (255 - sa) + 127) / 255);
                px[i + 2] = s == null ? b.b : (byte)((s[i + 2] * sa + b.b * (255 - sa) + 127) / 255);
                px[i + 3] = 255;
            }
        }
        if (background != null)
            background.WrapMode = wrap;
        zTarget.MarkFullChange(false);
    }
}
