/*
 * Checks the drawn result of StrokeCompositePass with the brush material against a reference
 * worked in plain integers. The test fills a committed image and a stroke layer so that column x
 * holds coverage x and row y holds committed alpha y, which puts all 65,536 pairs into one frame.
 * It renders once through an OffscreenCamera, then feeds the same inputs to Expected pixel by
 * pixel and counts the differences.
 */
using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Tests.Graphics;

/// <summary>The working canvas's pixel rule, for every coverage over every committed alpha.</summary>
public sealed class StrokeCompositePassTests
{
    private const int SIZE = 256;

    // straight from the rule: the layer's coverage c scaled by the colour's alpha A, over d of alpha da
    private static (int R, int G, int B, int A) Expected(int zC, (int R, int G, int B, int A) zColour, (int R, int G, int B, int A) zD)
    {
        // Adding 127 before dividing by 255 rounds to the nearest value: coverage 128 under alpha
        // 200 gives (25600 + 127) / 255 = 100.
        int s = (zC * zColour.A + 127) / 255;
        if (s == 0)
            return zD;
        if (zD.A == 0)
            return (zColour.R, zColour.G, zColour.B, s);
        if (zD.A == 255)
            return ((zColour.R * s + zD.R * (255 - s) + 127) / 255, (zColour.G * s + zD.G * (255 - s) + 127) / 255, (zColour.B * s + zD.B * (255 - s) + 127) / 255, 255);
        // The resulting alpha times 255, which keeps the weights whole until the one division in
        // Mix. With s = 100 over alpha 100, a = 25500 + 15500 = 41000, and the alpha returned is
        // 41127 / 255 = 161. It cannot be zero here, because s is not.
        int a = s * 255 + zD.A * (255 - s);
        int Mix(int zCh, int zDh) => (zCh * s * 255 + zDh * zD.A * (255 - s) + a / 2) / a;
        return (Mix(zColour.R, zD.R), Mix(zColour.G, zD.G), Mix(zColour.B, zD.B), (a + 127) / 255);
    }

    [Theory]
    [InlineData(255, 0, 0, 255)]
    [InlineData(243, 60, 43, 200)]
    [InlineData(1, 254, 128, 37)]
    public void The_brush_gives_each_pixel_the_rules_value(byte zR, byte zG, byte zB, byte zA)
    {
        var committed = new RenderTexture(SIZE, SIZE);
        var layer = new RenderTexture(SIZE, SIZE);
        for (int y = 0; y < SIZE; y++)
        {
            for (int x = 0; x < SIZE; x++)
            {
                int i = (y * SIZE + x) * 4;
                // committed alpha runs down the rows, coverage across the columns, with colours that vary
                committed.Pixels[i] = (byte)(x * 7 + y);
                committed.Pixels[i + 1] = (byte)(255 - x);
                committed.Pixels[i + 2] = (byte)(y * 3);
                committed.Pixels[i + 3] = (byte)y;
                layer.Pixels[i] = layer.Pixels[i + 1] = layer.Pixels[i + 2] = 255;
                layer.Pixels[i + 3] = (byte)x;
            }
        }
        committed.MarkFullChange(false);
        layer.MarkFullChange(false);
        var material = new Material(StrokeShaders.BRUSH);
        material.SetTexture("_OtherTex", committed);
        material.SetColor("_Color", new Color32(zR, zG, zB, zA));
        var target = new RenderTexture(SIZE, SIZE);
        new OffscreenCamera { targetTexture = target, pass = new StrokeCompositePass { material = material, strokeLayer = layer } }.Render();

        int wrong = 0;
        for (int y = 0; y < SIZE; y++)
        {
            for (int x = 0; x < SIZE; x++)
            {
                int i = (y * SIZE + x) * 4;
                var d = (committed.Pixels[i], committed.Pixels[i + 1], committed.Pixels[i + 2], committed.Pixels[i + 3]);
                var expected = Expected(x, (zR, zG, zB, zA), d);
                if (expected != (target.Pixels[i], target.Pixels[i + 1], target.Pixels[i + 2], target.Pixels[i + 3]))
                    wrong++;
            }
        }
        Assert.Equal(0, wrong);
    }
}
