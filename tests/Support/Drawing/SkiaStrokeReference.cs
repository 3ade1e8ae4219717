using System.Numerics;
using System.Runtime.InteropServices;
using Brindlecut.Activities;
using Brindlecut.Engine.Graphics;
using SkiaSharp;

namespace Brindlecut.Tests.Support.Drawing;

/// <summary>
/// SkiaSharp making the drawing engine's exact pixels for the same stamps: each stamp is the
/// engine's coverage block for its size, blitted unscaled into the stroke layer with a "max"
/// blender, and each event composes the box its stamps cover with a runtime shader that does the
/// engine's byte arithmetic over the committed canvas. A bake puts the working canvas under the
/// next stroke and clears the layer, over the box the stroke changed. Pixels are the engine's
/// straight-alpha RGBA in the engine's row order.
/// </summary>
public sealed class SkiaStrokeReference : IDisposable
{
    private const string MAX_BLENDER = "half4 main(half4 src, half4 dst) { return max(src, dst); }";

    // x / y rounded down, exact for the integers below 2^24 the engine's rules give
    private const string COMPOSE_SHADER = """
        uniform shader committed;
        uniform shader layer;
        uniform float4 colour;
        uniform float eraser;
        float div(float x, float y) {
            float q = floor(x / y);
            if (q * y > x) q -= 1;
            else if ((q + 1) * y <= x) q += 1;
            return q;
        }
        half4 main(float2 p) {
            float4 d = floor(committed.eval(p) * 255 + 0.5);
            float c = floor(layer.eval(p).a * 255 + 0.5);
            float4 o;
            if (eraser > 0.5) {
                float a = div(d.a * (255 - c) + 127, 255);
                o = c == 0 ? d : a == 0 ? float4(0) : float4(d.rgb, a);
            } else {
                float s = div(c * colour.a + 127, 255);
                if (s == 0) {
                    o = d;
                } else if (d.a == 0) {
                    o = float4(colour.rgb, s);
                } else {
                    float ns = 255 - s;
                    float a = s * 255 + d.a * ns;
                    float h = floor(a / 2);
                    o = float4(div(colour.r * s * 255 + d.r * d.a * ns + h, a), div(colour.g * s * 255 + d.g * d.a * ns + h, a),
                        div(colour.b * s * 255 + d.b * d.a * ns + h, a), div(a + 127, 255));
                }
            }
            o /= 255;
            return half4(o.rgb * o.a, o.a);
        }
        """;

    private readonly int m_pixels;
    private readonly Texture2D m_brush;
    private readonly Dictionary<(int W, int H), SKImage> m_masks = new();
    private readonly byte[] m_layerMemory, m_committedMemory, m_outputMemory;
    private readonly SKSurface m_layer, m_committed, m_output;
    private readonly SKImage m_layerImage, m_committedImage, m_outputImage;
    private readonly SKBlender m_max;
    private readonly SKRuntimeEffect m_effect;
    private readonly SKShader m_compose;
    private readonly SKPaint m_stamp, m_composePaint, m_copy;
    private SKRectI m_strokeBox = SKRectI.Empty;

    /// <summary>A reference canvas of the given size over the committed pixels, for one brush and colour or the eraser.</summary>
    public SkiaStrokeReference(int zPixels, Texture2D zBrush, Color32 zColour, bool zEraser, ReadOnlySpan<byte> zCommitted)
    {
        m_pixels = zPixels;
        m_brush = zBrush;
        int bytes = zPixels * zPixels * 4;
        // pinned, so that surfaces and images can share them
        m_layerMemory = GC.AllocateArray<byte>(bytes, pinned: true);
        m_committedMemory = GC.AllocateArray<byte>(bytes, pinned: true);
        m_outputMemory = GC.AllocateArray<byte>(bytes, pinned: true);
        zCommitted.CopyTo(m_committedMemory);
        zCommitted.CopyTo(m_outputMemory);
        var premul = new SKImageInfo(zPixels, zPixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        var straight = new SKImageInfo(zPixels, zPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        m_layer = SKSurface.Create(premul, Address(m_layerMemory), zPixels * 4) ?? throw new InvalidOperationException("SkiaSharp made no layer surface.");
        m_committed = SKSurface.Create(straight, Address(m_committedMemory), zPixels * 4) ?? throw new InvalidOperationException("SkiaSharp made no straight-alpha surface.");
        m_output = SKSurface.Create(straight, Address(m_outputMemory), zPixels * 4) ?? throw new InvalidOperationException("SkiaSharp made no straight-alpha surface.");
        // images over the same memory: what the surfaces draw is what the shaders read next
        m_layerImage = SKImage.FromPixels(premul, Address(m_layerMemory), zPixels * 4);
        m_committedImage = SKImage.FromPixels(straight, Address(m_committedMemory), zPixels * 4);
        m_outputImage = SKImage.FromPixels(straight, Address(m_outputMemory), zPixels * 4);
        m_max = SKRuntimeEffect.CreateBlender(MAX_BLENDER, out string? error)?.ToBlender() ?? throw new InvalidOperationException(error);
        m_effect = SKRuntimeEffect.CreateShader(COMPOSE_SHADER, out error) ?? throw new InvalidOperationException(error);
        var uniforms = new SKRuntimeEffectUniforms(m_effect)
        {
            ["colour"] = new[] { (float)zColour.r, zColour.g, zColour.b, zColour.a },
            ["eraser"] = zEraser ? 1f : 0f,
        };
        var children = new SKRuntimeEffectChildren(m_effect)
        {
            ["committed"] = m_committedImage.ToRawShader(),
            ["layer"] = m_layerImage.ToRawShader(),
        };
        m_compose = m_effect.ToShader(uniforms, children);
        m_stamp = new SKPaint { Blender = m_max };
        m_composePaint = new SKPaint { Shader = m_compose, BlendMode = SKBlendMode.Src };
        m_copy = new SKPaint { BlendMode = SKBlendMode.Src };
    }

    /// <summary>The working canvas: straight-alpha RGBA, the engine's row order.</summary>
    public ReadOnlySpan<byte> Output => m_outputMemory;

    private static IntPtr Address(byte[] zPinned) => Marshal.UnsafeAddrOfPinnedArrayElement(zPinned, 0);

    /// <summary>The stamp blocks (in target pixels) of quads as the engine's stamp pass finds them; turned and empty quads give none.</summary>
    public static IEnumerable<(int X, int Y, int W, int H)> Blocks(IEnumerable<QuadStack.DrawQuad> zQuads, int zPixels, float zViewHeight)
    {
        float scale = zPixels / zViewHeight, half = zPixels * 0.5f;
        foreach (var q in zQuads)
        {
            Vector3 tl = q.TopLeft, tr = q.TopRight, bl = q.BottomLeft;
            if (tl.Y != tr.Y || tl.X != bl.X)
                continue;
            if (StampLayerPass.AxisAlignedBlock(bl.X * scale + half, bl.Y * scale + half, (tr.X - tl.X) * scale, (tl.Y - bl.Y) * scale) is { } block)
                yield return block;
        }
    }

    /// <summary>
    /// The quads the stamp mesh took since <paramref name="zWritten"/> (moved on to now), of the
    /// mesh that held <paramref name="zCountBefore"/> then; and whether it was baked and cleared
    /// before it took them, as it is when it fills up.
    /// </summary>
    public static (QuadStack.DrawQuad[] Quads, bool Baked) Taken(QuadStack zStack, ref long zWritten, int zCountBefore)
    {
        int taken = (int)(zStack.WrittenQuads - zWritten);
        zWritten = zStack.WrittenQuads;
        var list = zStack.QuadList;
        var quads = new QuadStack.DrawQuad[Math.Min(taken, list.Count)];
        for (int i = 0; i < quads.Length; i++)
            quads[i] = list[list.Count - quads.Length + i];
        return (quads, taken > 0 && zCountBefore > 0 && list.Count < zCountBefore + taken);
    }

    /// <summary>One stroke event: its stamps into the layer, then the box they cover composed into the working canvas.</summary>
    public void Event(ReadOnlySpan<(int X, int Y, int W, int H)> zBlocks)
    {
        var box = SKRectI.Empty;
        var canvas = m_layer.Canvas;
        foreach (var (x, y, w, h) in zBlocks)
        {
            var block = SKRectI.Intersect(new SKRectI(x, y, x + w, y + h), new SKRectI(0, 0, m_pixels, m_pixels));
            if (block.IsEmpty)
                continue;
            canvas.DrawImage(Mask(w, h), x, y, SKSamplingOptions.Default, m_stamp);
            box = box.IsEmpty ? block : SKRectI.Union(box, block);
        }
        if (box.IsEmpty)
            return;
        m_strokeBox = m_strokeBox.IsEmpty ? box : SKRectI.Union(m_strokeBox, box);
        m_output.Canvas.DrawRect(box, m_composePaint);
    }

    /// <summary>The working canvas becomes the committed one and the layer is cleared, over the box the stroke changed.</summary>
    public void Bake()
    {
        if (m_strokeBox.IsEmpty)
            return;
        m_committed.Canvas.DrawImage(m_outputImage, m_strokeBox, m_strokeBox, SKSamplingOptions.Default, m_copy);
        m_layer.Canvas.Save();
        m_layer.Canvas.ClipRect(m_strokeBox);
        m_layer.Canvas.Clear(SKColors.Transparent);
        m_layer.Canvas.Restore();
        m_strokeBox = SKRectI.Empty;
    }

    // the engine's own coverage for the block size, as white premultiplied pixels
    private SKImage Mask(int zW, int zH)
    {
        if (m_masks.TryGetValue((zW, zH), out var mask))
            return mask;
        var coverage = StampLayerPass.Coverage(m_brush, zW, zH);
        var rgba = new byte[coverage.Length * 4];
        for (int i = 0; i < coverage.Length; i++)
            rgba[4 * i] = rgba[4 * i + 1] = rgba[4 * i + 2] = rgba[4 * i + 3] = coverage[i];
        mask = SKImage.FromPixelCopy(new SKImageInfo(zW, zH, SKColorType.Rgba8888, SKAlphaType.Premul), rgba, zW * 4);
        m_masks[(zW, zH)] = mask;
        return mask;
    }

    public void Dispose()
    {
        foreach (var mask in m_masks.Values)
            mask.Dispose();
        m_stamp.Dispose();
        m_composePaint.Dispose();
        m_copy.Dispose();
        m_compose.Dispose();
        m_effect.Dispose();
        m_max.Dispose();
        m_layerImage.Dispose();
        m_committedImage.Dispose();
        m_outputImage.Dispose();
        m_layer.Dispose();
        m_committed.Dispose();
        m_output.Dispose();
    }
}
