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

    private readonly BilinearRows m_scaler = new();
    private byte[] m_row = [];

    public void Render(OffscreenCamera zCamera, RenderTexture zTarget)
    {
        var px = zTarget.Pixels;
        int w = zTarget.Width, h = zTarget.Height;
        int stripW = Math.Min(w, (int)MathF.Floor(h * 0.75f));
        int stripX = (w - stripW) / 2;
        var background = backgroundMaterial?.GetTexture("_MainTex") as Texture2D;
        var s = strokes != null && strokes.Width == w && strokes.Height == h ? strokes.Pixels : null;
        if (m_row.Length < w * 4)
            m_row = new byte[w * 4];
        var row = m_row.AsSpan(0, w * 4);
        // the filter reads the edges clamped whatever the texture's own wrap mode
        if (background != null)
            m_scaler.Begin(background, stripW, h);
        for (int y = 0; y < h; y++)
        {
            row.Fill(255);
            if (background != null)
                m_scaler.Row(y, row.Slice(stripX * 4, stripW * 4));
            var target = px.AsSpan(y * w * 4, w * 4);
            if (s == null)
            {
                for (int i = 0; i < target.Length; i += 4)
                {
                    target[i] = row[i];
                    target[i + 1] = row[i + 1];
                    target[i + 2] = row[i + 2];
                    target[i + 3] = 255;
                }
                continue;
            }
            var over = s.AsSpan(y * w * 4, w * 4);
            for (int i = 0; i < target.Length; i += 4)
            {
                int sa = over[i + 3];
                if (sa == 0)
                {
                    target[i] = row[i];
                    target[i + 1] = row[i + 1];
                    target[i + 2] = row[i + 2];
                }
                else
                {
                    target[i] = (byte)((over[i] * sa + row[i] * (255 - sa) + 127) / 255);
                    target[i + 1] = (byte)((over[i + 1] * sa + row[i + 1] * (255 - sa) + 127) / 255);
                    target[i + 2] = (byte)((over[i + 2] * sa + row[i + 2] * (255 - sa) + 127) / 255);
                }
                target[i + 3] = 255;
            }
        }
        zTarget.MarkFullChange(false);
    }
}
