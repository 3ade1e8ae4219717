using Brindlecut.Activities;
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Tests.Support.Camera;

/// <summary>
/// The plain effect drawing: every pixel bent and sampled afresh, one channel at a
/// time. The fast drawing must give the same bytes, and the bench times the two side by side.
/// </summary>
public static class CameraEffectReference
{
    /// <summary>Renders the material into RGBA bytes of the given size, rows from the bottom up.</summary>
    public static void Render(Material zMaterial, Span<byte> zRgba, int zWidth, int zHeight)
    {
        var effect = Enum.TryParse<eCameraEffect>(zMaterial.ShaderName, out var parsed) ? parsed : eCameraEffect.NONE;
        var bottom = zMaterial.GetVector(CameraEffectShader.FEED_UV_BOTTOM);
        var top = zMaterial.GetVector(CameraEffectShader.FEED_UV_TOP);
        if (zMaterial.GetTexture(CameraEffectShader.MAIN_TEXTURE) is not Texture2D source || source.IsDestroyed)
        {
            zRgba[..(zWidth * zHeight * 4)].Clear();
            return;
        }
        var sampler = new Sampler(source);
        for (int y = 0; y < zHeight; y++)
        {
            float t = (y + 0.5f) / zHeight;
            for (int x = 0; x < zWidth; x++)
            {
                float s = (x + 0.5f) / zWidth;
                var (bs, bt) = CameraEffectShader.Bend(effect, s, t);
                // the corners' coordinates, interpolated across the quad
                float bu = bottom.X + (bottom.Z - bottom.X) * bs, bv = bottom.Y + (bottom.W - bottom.Y) * bs;
                float tu = top.X + (top.Z - top.X) * bs, tv = top.Y + (top.W - top.Y) * bs;
                sampler.Sample(bu + (tu - bu) * bt, bv + (tv - bv) * bt, zRgba, (y * zWidth + x) * 4);
            }
        }
    }

    /// <summary>Bilinear reads of a texture's level 0 by its wrap mode, straight from its bytes.</summary>
    private readonly ref struct Sampler
    {
        private readonly ReadOnlySpan<byte> m_data;
        private readonly int m_width, m_height, m_bpp;
        private readonly bool m_argb, m_repeat;

        public Sampler(Texture2D zSource)
        {
            m_data = zSource.RawData;
            m_width = zSource.Width;
            m_height = zSource.Height;
            m_bpp = Texture2D.BytesPerPixel(zSource.Format);
            m_argb = zSource.Format == TextureFormat.ARGB32;
            m_repeat = zSource.WrapMode == TextureWrapMode.Repeat;
        }

        public void Sample(float u, float v, Span<byte> zOut, int zAt)
        {
            float fx = u * m_width - 0.5f, fy = v * m_height - 0.5f;
            int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
            float ax = fx - x0, ay = fy - y0;
            int x1 = Wrap(x0 + 1, m_width), y1 = Wrap(y0 + 1, m_height);
            x0 = Wrap(x0, m_width);
            y0 = Wrap(y0, m_height);
            int i00 = (y0 * m_width + x0) * m_bpp, i10 = (y0 * m_width + x1) * m_bpp;
            int i01 = (y1 * m_width + x0) * m_bpp, i11 = (y1 * m_width + x1) * m_bpp;
            if (m_bpp == 4 && !m_argb)
            {
                // the feed's own layout: four channels in order, no lookup per channel
                for (int c = 0; c < 4; c++)
                {
                    float b = m_data[i00 + c] + (m_data[i10 + c] - m_data[i00 + c]) * ax;
                    float t = m_data[i01 + c] + (m_data[i11 + c] - m_data[i01 + c]) * ax;
                    zOut[zAt + c] = (byte)(b + (t - b) * ay + 0.5f);
                }
                return;
            }
            for (int c = 0; c < 4; c++)
            {
                int ch = Channel(c);
                if (ch < 0)
                {
                    zOut[zAt + c] = 255;
                    continue;
                }
                float bottom = m_data[i00 + ch] + (m_data[i10 + ch] - m_data[i00 + ch]) * ax;
                float top = m_data[i01 + ch] + (m_data[i11 + ch] - m_data[i01 + ch]) * ax;
                zOut[zAt + c] = (byte)(bottom + (top - bottom) * ay + 0.5f);
            }
        }

        // the byte of red, green, blue, alpha in a pixel; -1 where the format has none
        private int Channel(int zRgbaIndex)
        {
            if (m_bpp == 3)
                return zRgbaIndex < 3 ? zRgbaIndex : -1;
            return m_argb ? (zRgbaIndex + 1) % 4 : zRgbaIndex;
        }

        // one step round is the usual case; the divisions only for coordinates far outside
        private int Wrap(int i, int n)
        {
            if ((uint)i < (uint)n)
                return i;
            if (!m_repeat)
                return i < 0 ? 0 : n - 1;
            return ((i % n) + n) % n;
        }
    }
}
