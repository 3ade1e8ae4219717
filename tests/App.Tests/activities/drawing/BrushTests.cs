/*
 * Checks drawing brushes from the formula up to the finished stroke. The first tests build a brush
 * on its own and compare its samples, its pixel grid and its rendered texture with expected
 * numbers or golden pictures. The later ones start a drawing rig and select tools, to see which
 * brush texture reaches the stamp material, when it is built and whether it is reused. The last
 * one draws whole strokes and compares the canvas with a golden picture for each tool and size.
 */
namespace Brindlecut.Tests.Activities.Drawing;

public class BrushTests
{
    /// <summary>
    /// Adds the component to a new scene object, so an app must already be booted when this is
    /// called. The brush is square and white, which leaves the fall-off to shape its alpha.
    /// </summary>
    private static BrushConstructor Constructor(BrushConstructor.eFallOff zFallOff, int zSize = 128)
    {
        var brush = new SceneObject("Brush").AddComponent<BrushConstructor>();
        brush.fallOff = zFallOff;
        brush.width = brush.height = zSize;
        brush.brushColour = Color.White;
        return brush;
    }

    /// <summary>
    /// The power fall-offs build on the linear one. At radius 0.62 LINEAR gives 0.5, so
    /// LINEAR_SQUARED gives 0.25, LINEAR_POWER_FIVE 0.03125 and LINEAR_POWER_X 0.00390625, which is
    /// 0.5 to the eighth. The last row passes a value outside the named fall-offs and expects full
    /// strength at 0.5.
    /// </summary>
    [Theory]
    [InlineData(BrushConstructor.eFallOff.LINEAR, 0f, 1f)]
    [InlineData(BrushConstructor.eFallOff.LINEAR, 0.62f, 0.5f)]
    [InlineData(BrushConstructor.eFallOff.LINEAR, 0.99f, 0f)]
    [InlineData(BrushConstructor.eFallOff.INVERSE_SQUARE, 0.5f, 1f)]
    [InlineData(BrushConstructor.eFallOff.INVERSE_SQUARE, 0.8f, 0.575f)]
    [InlineData(BrushConstructor.eFallOff.INVERSE_SQUARE, 1.09f, 0f)]
    [InlineData(BrushConstructor.eFallOff.LINEAR_SQUARED, 0.62f, 0.25f)]
    [InlineData(BrushConstructor.eFallOff.LINEAR_POWER_FIVE, 0.62f, 0.03125f)]
    [InlineData(BrushConstructor.eFallOff.LINEAR_POWER_X, 0.62f, 0.00390625f)]
    [InlineData((BrushConstructor.eFallOff)9, 0.5f, 1f)]
    public void The_fall_offs_sample_as_their_formulas_say(BrushConstructor.eFallOff zFallOff, float zRadius, float zExpected)
    {
        using var app = AppHarness.Boot();
        Assert.Equal(zExpected, Constructor(zFallOff).Sample(zRadius, 0f), 2);
    }

    [Fact]
    public void The_sample_grid_starts_at_minus_one_and_stops_just_short_of_one()
    {
        using var app = AppHarness.Boot();
        var brush = Constructor(BrushConstructor.eFallOff.LINEAR);
        var image = brush.RenderBrush();
        // Pixel i samples at -1 + i * 2/128. Pixel 0 is the corner (-1, -1), outside the brush, so
        // its alpha is 0. Pixel 64 in row 64 is exactly the centre, so it is 255. Pixel 127 lies
        // at 0.984375, not at 1.
        Assert.Equal(0, image.GetPixels32()[0].a);
        Assert.Equal(255, image.GetPixels32()[64 * 128 + 64].a);
        Assert.Equal(Texture2D.ToByte(brush.Sample(-1f + 127 * (2f / 128f), 0f)), image.GetPixels32()[64 * 128 + 127].a);
    }

    [Theory]
    [InlineData(BrushConstructor.eFallOff.INVERSE_SQUARE)]
    [InlineData(BrushConstructor.eFallOff.LINEAR)]
    [InlineData(BrushConstructor.eFallOff.LINEAR_SQUARED)]
    [InlineData(BrushConstructor.eFallOff.LINEAR_POWER_FIVE)]
    [InlineData(BrushConstructor.eFallOff.LINEAR_POWER_X)]
    [InlineData(BrushConstructor.eFallOff.CURVE)]
    [InlineData(BrushConstructor.eFallOff.SOFTSPRAY)]
    public void Each_fall_off_renders_its_golden_brush(BrushConstructor.eFallOff zFallOff)
    {
        using var app = AppHarness.Boot();
        var brush = Constructor(zFallOff, 64);
        // Both curves are set for every row, so the fall-off is the only thing that differs
        // between the golden pictures.
        brush.curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0.3f));
        brush.softSprayCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0.15f), new Keyframe(1f, 0.6f));
        GoldenPictures.Check("falloff-" + zFallOff, GoldenPictures.AlphaAsGrey(brush.RenderBrush()));
    }

    [Fact]
    public void A_brush_made_when_first_shown_is_the_one_its_settings_gave_when_it_was_asked_for()
    {
        using var app = AppHarness.Boot();
        var brush = Constructor(BrushConstructor.eFallOff.CURVE, 64);
        // past its last key the curve wraps, as the brush's centre reads it
        brush.curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.3f, 1f), new Keyframe(0.6f, 0.3f)) { postWrapMode = WrapMode.PingPong };
        (brush.mipmap, brush.linearFilter) = (true, true);
        // Rendered at once, as the reference for the deferred brush that is asked for with the
        // same settings.
        var now = brush.RenderBrush();

        // The settings must be taken when this is called. The curve is then changed in place, so
        // keeping just a reference to it would let the new key and wrap mode into the picture.
        var later = brush.RenderBrushWhenShown();
        // the brush is set up for another tool before its first picture is drawn
        brush.curve.AddKey(0.25f, 0.9f);
        brush.curve.postWrapMode = WrapMode.Clamp;
        (brush.brushColour, brush.innerRadiusNormalised, brush.alphaMultiplier) = (Color.Red, 0.5f, 0.5f);

        Assert.Equal((now.Width, now.Height, now.MipmapCount, now.IsLinear, now.WrapMode), (later.Width, later.Height, later.MipmapCount, later.IsLinear, later.WrapMode));
        Assert.Equal(now.GetRawTextureData(), later.GetRawTextureData());
        Assert.Equal(now.ApplyCount, later.ApplyCount);
    }

    [Fact]
    public void A_brush_is_built_when_first_applied_and_kept_and_a_scale_over_one_clamps_the_radius()
    {
        using var rig = DrawingRig.Start(pixels: 64);
        var view = rig.App.Engine.WorldInstance.FindFirstActive<BrushView>()!;
        // Copied into a list now, because selecting tools adds entries to the view's own list and
        // a lazy query would see them too.
        var built = view.BrushTexList.Select(e => (e.setting.toolType, e.size)).ToList();
        rig.Tool(eDrawingToolType.SPRAY, eDrawingToolSize.LARGE);
        var spray = BrushSettingUtil.GetBrush(eDrawingToolType.SPRAY)!;
        var large = rig.Setter.mat.GetTexture("_MainTex");
        rig.Tool(eDrawingToolType.BRUSH, eDrawingToolSize.SMALL);
        rig.Tool(eDrawingToolType.SPRAY, eDrawingToolSize.LARGE);

        Assert.Same(large, rig.Setter.mat.GetTexture("_MainTex"));
        // SPRAY LARGE was selected twice with another tool in between, yet it has one entry, so
        // the second selection reused the first texture.
        Assert.Equal(1, view.BrushTexList.Count(e => ReferenceEquals(e.setting, spray) && e.size == eDrawingToolSize.LARGE));
        Assert.Equal(10f, BrushSizeUtil.GetBrushSize(eDrawingToolSize.LARGE, eDrawingToolType.SPRAY));
        Assert.Equal(1f, BrushSizeUtil.GetBrushSize(eDrawingToolSize.NONE, eDrawingToolType.BRUSH));
        // LARGE spray has a scale of 10, far over one. The corner pixel must still be transparent,
        // or the stamp would show the square edge of its texture.
        Assert.Equal(0, ((Texture2D)large!).GetPixels32()[0].a);
        Assert.DoesNotContain((eDrawingToolType.ERASER, eDrawingToolSize.LARGE), built);
    }

    [Fact]
    public void Switching_to_pan_keeps_the_brush_on_the_stamp_material_and_switching_back_applies_it_again()
    {
        using var rig = DrawingRig.Start(pixels: 64);
        rig.Tool(eDrawingToolType.SPRAY, eDrawingToolSize.SMALL);
        var spray = rig.Setter.mat.GetTexture("_MainTex");
        // Panning stamps nothing, so it leaves the material alone. The later switch to BRUSH must
        // then replace the spray texture.
        rig.Tool(eDrawingToolType.PAN);
        Assert.Same(spray, rig.Setter.mat.GetTexture("_MainTex"));
        rig.Tool(eDrawingToolType.BRUSH);
        Assert.NotSame(spray, rig.Setter.mat.GetTexture("_MainTex"));
    }

    [Theory]
    [InlineData(eDrawingToolType.BRUSH, eDrawingToolSize.SMALL)]
    [InlineData(eDrawingToolType.BRUSH, eDrawingToolSize.MEDIUM)]
    [InlineData(eDrawingToolType.BRUSH, eDrawingToolSize.LARGE)]
    [InlineData(eDrawingToolType.SPRAY, eDrawingToolSize.SMALL)]
    [InlineData(eDrawingToolType.SPRAY, eDrawingToolSize.MEDIUM)]
    [InlineData(eDrawingToolType.SPRAY, eDrawingToolSize.LARGE)]
    [InlineData(eDrawingToolType.ERASER, eDrawingToolSize.SMALL)]
    [InlineData(eDrawingToolType.ERASER, eDrawingToolSize.MEDIUM)]
    [InlineData(eDrawingToolType.ERASER, eDrawingToolSize.LARGE)]
    public void Each_tool_and_size_draws_its_golden_stroke(eDrawingToolType zTool, eDrawingToolSize zSize)
    {
        using var rig = DrawingRig.Start(pixels: 128);
        // An eraser leaves no mark on an empty canvas, so two broad blue strokes are laid down
        // first for it to cut through.
        if (zTool == eDrawingToolType.ERASER)
        {
            rig.Tool(eDrawingToolType.BRUSH, eDrawingToolSize.LARGE, eDrawingColour.BLUE);
            rig.Stroke((-200f, 0f), (200f, 0f));
            rig.Stroke((-200f, 60f), (200f, 60f));
        }
        rig.Tool(zTool, zSize, eDrawingColour.RED);
        rig.Stroke((-180f, -150f), (-60f, 150f), (60f, -150f), (180f, 150f));
        rig.Tool(eDrawingToolType.BRUSH, zColour: eDrawingColour.BLACK);
        // A stroke of a single point, drawn after a change of tool and colour, so the golden
        // picture also covers a lone dab.
        rig.Stroke((-180f, -200f));
        GoldenPictures.Check($"stroke-{zTool}-{zSize}", GoldenPictures.OverWhite(rig.Setter.toTex));
    }
}
