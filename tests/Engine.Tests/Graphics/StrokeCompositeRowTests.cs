using System.Numerics;
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Tests.Graphics;

/// <summary>
/// The wide rows of the working canvas give exactly the bytes of the one-pixel-at-a-time rows, at
/// this machine's vector width; <see cref="StrokeCompositeWidthTests"/> runs them again four
/// pixels at a time.
/// </summary>
public sealed class StrokeCompositeRowTests
{
    // every coverage over every committed alpha, channels spread over their whole range, with a few
    // extra pixels so the row does not end on a whole vector
    // With zEvenCanvas the committed alpha is instead 0 or 255 over runs of eight pixels (now and
    // then one pixel apart), as on an empty or a painted canvas, under every coverage.
    private static (uint[] Dst, uint[] Layer) EveryPair(bool zEvenCanvas = false)
    {
        var random = new Random(26);
        int n = 256 * 256 + 5;
        var dst = new uint[n];
        var layer = new uint[n];
        uint[] extremes = [0x000000, 0xFFFFFF, 0x00FF00, 0xFF00FF];
        uint even = 0;
        for (int i = 0; i < n; i++)
        {
            uint rgb = i % 7 < 4 ? extremes[i % 7] : (uint)random.Next(0x1000000);
            if (i % 8 == 0)
                even = random.Next(2) == 0 ? 0u : 255u;
            uint alpha = !zEvenCanvas ? (uint)(i & 0xFF) : random.Next(40) == 0 ? (uint)random.Next(256) : even;
            dst[i] = rgb | alpha << 24;
            layer[i] = (uint)random.Next(0x1000000) | (uint)(zEvenCanvas ? i & 0xFF : (i >> 8) & 0xFF) << 24;
        }
        return (dst, layer);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_brush_rows_agree_with_the_scalar_rule_for_every_colour_alpha(bool zEvenCanvas)
    {
        Assert.True(Vector.IsHardwareAccelerated, "this machine has no vectors: the test would compare the scalar row with itself");
        var (dst, layer) = EveryPair(zEvenCanvas);
        var wide = new uint[dst.Length];
        var scalar = new uint[dst.Length];
        for (uint ca = 0; ca < 256; ca++)
        {
            foreach (uint rgb in new uint[] { 0x000000, 0xFFFFFF, 0x2B3CF3, (ca * 0x010203u) & 0xFFFFFF })
            {
                uint colour = rgb | ca << 24;
                StrokeCompositePass.BrushRow(dst, layer, wide, colour);
                StrokeCompositePass.BrushRowScalar(dst, layer, scalar, colour);
                AssertSame(scalar, wide, $"colour {colour:X8}");
            }
        }
    }

    [Fact]
    public void The_eraser_rows_agree_with_the_scalar_rule()
    {
        Assert.True(Vector.IsHardwareAccelerated, "this machine has no vectors: the test would compare the scalar row with itself");
        var (dst, layer) = EveryPair();
        var wide = new uint[dst.Length];
        var scalar = new uint[dst.Length];
        StrokeCompositePass.EraseRow(dst, layer, wide);
        StrokeCompositePass.EraseRowScalar(dst, layer, scalar);
        AssertSame(scalar, wide, "eraser");
    }

    // short rows, rows starting off a vector boundary, and the tail after the last whole vector
    [Fact]
    public void Every_row_length_and_start_gives_the_scalar_bytes_and_leaves_the_rest_alone()
    {
        var (dst, layer) = EveryPair();
        var wide = new uint[40];
        var scalar = new uint[40];
        for (int start = 0; start < 9; start++)
        {
            for (int length = 0; length <= 31; length++)
            {
                int from = 1000 * start + 37 * length;
                foreach (bool eraser in new[] { false, true })
                {
                    Array.Fill(wide, 0xDEADBEEFu);
                    Array.Fill(scalar, 0xDEADBEEFu);
                    var d = dst.AsSpan(from + start, length);
                    var l = layer.AsSpan(from + start, length);
                    if (eraser)
                    {
                        StrokeCompositePass.EraseRow(d, l, wide.AsSpan(start, length));
                        StrokeCompositePass.EraseRowScalar(d, l, scalar.AsSpan(start, length));
                    }
                    else
                    {
                        StrokeCompositePass.BrushRow(d, l, wide.AsSpan(start, length), 0xC82B3CF3);
                        StrokeCompositePass.BrushRowScalar(d, l, scalar.AsSpan(start, length), 0xC82B3CF3);
                    }
                    AssertSame(scalar, wide, $"start {start}, length {length}, eraser {eraser}");
                }
            }
        }
    }

    // Every coverage over every committed alpha and every committed channel value (the three
    // channels set apart), for colours across the range: the wide blend, whose mixed-alpha form
    // divides in floats, gives exactly the integer rule's bytes.
    [Fact]
    public void The_brush_gives_the_scalar_bytes_for_every_coverage_alpha_and_channel()
    {
        Assert.True(Vector.IsHardwareAccelerated, "this machine has no vectors: the test would compare the scalar row with itself");
        int n = 256 * 256 * 256;
        var dst = new uint[n];
        var layer = new uint[n];
        for (int i = 0; i < n; i++)
        {
            uint d = (uint)i & 0xFF, da = (uint)(i >> 8) & 0xFF, c = (uint)(i >> 16);
            dst[i] = d | (255 - d) << 8 | (d * 7 & 0xFF) << 16 | da << 24;
            layer[i] = 0x00FFFFFFu | c << 24;
        }
        var wide = new uint[n];
        var scalar = new uint[n];
        foreach (uint colour in new uint[] { 0xFF000000, 0xFFFFFFFF, 0xFF2B3CF3, 0xFF01FE80, 0xFF7F807F, 0xFFC0405A, 0xC82B3CF3, 0x01FFFFFF })
        {
            StrokeCompositePass.BrushRow(dst, layer, wide, colour);
            StrokeCompositePass.BrushRowScalar(dst, layer, scalar, colour);
            AssertSame(scalar, wide, $"colour {colour:X8}");
        }
    }

    // boxes of several rows inside wider images, at every width up to a few vectors: each row gets
    // the scalar bytes and the pixels between the rows stay as they were
    [Fact]
    public void A_box_of_rows_gives_each_row_the_scalar_bytes_and_leaves_the_rest_alone()
    {
        var (dst, layer) = EveryPair();
        const int STRIDE = 40, ROWS = 5;
        var wide = new uint[STRIDE * ROWS];
        var scalar = new uint[STRIDE * ROWS];
        for (int width = 1; width <= 33; width++)
        {
            foreach (int start in new[] { 0, 3 })
            {
                int from = (1999 * width + start) % 60000;
                Array.Fill(wide, 0xDEADBEEFu);
                Array.Fill(scalar, 0xDEADBEEFu);
                int length = (ROWS - 1) * STRIDE + width;
                StrokeCompositePass.BrushBox(dst.AsSpan(from, length), layer.AsSpan(from, length), wide.AsSpan(start), width, STRIDE, ROWS, 0xFF2B3CF3);
                for (int r = 0; r < ROWS; r++)
                    StrokeCompositePass.BrushRowScalar(dst.AsSpan(from + r * STRIDE, width), layer.AsSpan(from + r * STRIDE, width), scalar.AsSpan(start + r * STRIDE, width), 0xFF2B3CF3);
                AssertSame(scalar, wide, $"width {width}, start {start}");
            }
        }
    }

    private static void AssertSame(uint[] zExpected, uint[] zActual, string zCase)
    {
        int at = zExpected.AsSpan().CommonPrefixLength(zActual);
        if (at < zExpected.Length)
            Assert.Fail($"{zCase}: pixel {at} is {zActual[at]:X8}, the scalar rule gives {zExpected[at]:X8}");
    }
}
