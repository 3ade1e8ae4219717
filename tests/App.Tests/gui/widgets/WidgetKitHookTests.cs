/*
 * Covers the additions around the widget kit: the mesh of rounded sprites, the extra panel pass
 * after a font texture rebuild, and the drag threshold that depends on an open overlay. The mesh
 * tests mostly pass plain lists to the fill helper and compare vertices and texture coordinates
 * without an engine. The rebuild tests boot an engine, install the hook and count panel updates
 * per frame. The last test runs the whole app.
 */
using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui;

public sealed class WidgetKitHookTests
{
    private static readonly Color32 s_white = new(255, 255, 255, 255);

    /// <summary>
    /// Fills a 200 x 100 sprite with corner radius 20 and the full texture range, and returns the
    /// vertices with their texture coordinates. The fidelity is the number of quads in each corner.
    /// The colours go into a list that is dropped.
    /// </summary>
    private static (List<Vector3> Verts, List<Vector2> UVs) Fill(int zFidelity, UISprite.Type zType = UISprite.Type.Rounded, Vector4? zInnerUV = null)
    {
        var verts = new List<Vector3>();
        var uvs = new List<Vector2>();
        RoundedSpriteFillHelper.Fill(zType, new Vector4(0f, 0f, 200f, 100f), new Vector4(0f, 0f, 1f, 1f), zInnerUV ?? Vector4.Zero, 200f, 100f, 20, zFidelity,
            s_white, verts, uvs, new List<Color32>());
        return (verts, uvs);
    }

    [Fact]
    public void Without_fidelity_the_corners_stay_empty_and_the_edges_and_centre_are_five_quads()
    {
        var (verts, uvs) = Fill(0);

        // A grid of nine cells without its four corners leaves five quads of four vertices, 20 in
        // all. The next check uses strict limits because the inner lines at 20, 180 and 80 belong
        // to the edge cells.
        Assert.Equal(5 * 4, verts.Count);
        Assert.DoesNotContain(verts, v => (v.X < 20f || v.X > 180f) && (v.Y < 20f || v.Y > 80f));
        // the rounded type's inner texture lines lie at the radius's share of the size
        Assert.Contains(uvs, uv => MathF.Abs(uv.X - 0.1f) < 1e-6f && MathF.Abs(uv.Y - 0.2f) < 1e-6f);
    }

    [Fact]
    public void Every_vertex_of_a_rounded_sprite_takes_the_texture_point_under_it_and_a_sliced_one_its_border_lines()
    {
        var (verts, uvs) = Fill(4);

        // The 20 vertices of the edges and centre are joined by 4 corners x 4 quads x 4 vertices,
        // which makes 84.
        Assert.Equal(5 * 4 + 4 * 4 * 4, verts.Count);
        for (int i = 0; i < verts.Count; i++)
        {
            Assert.Equal(verts[i].X / 200f, uvs[i].X, 0.0001f);
            Assert.Equal(verts[i].Y / 100f, uvs[i].Y, 0.0001f);
        }

        // The sliced type takes its inner texture lines from the given border. The vertex at (20,
        // 20) gets (0.25, 0.3), where the plain rounded type would give it 20 / 200 and 20 / 100,
        // so (0.1, 0.2).
        var (slicedVerts, slicedUVs) = Fill(0, UISprite.Type.RoundedSliced, new Vector4(0.25f, 0.3f, 0.75f, 0.7f));
        int inner = slicedVerts.FindIndex(v => v.X == 20f && v.Y == 20f);
        Assert.Equal(new Vector2(0.25f, 0.3f), slicedUVs[inner]);
        int outer = slicedVerts.FindIndex(v => v.X == 180f && v.Y == 80f);
        Assert.Equal(new Vector2(0.75f, 0.7f), slicedUVs[outer]);
    }

    [Fact]
    public void A_sprite_without_rounding_has_empty_corner_cells_whose_points_still_take_the_texture_point_under_them()
    {
        var verts = new List<Vector3>();
        var uvs = new List<Vector2>();
        RoundedSpriteFillHelper.Fill(UISprite.Type.Rounded, new Vector4(0f, 0f, 200f, 100f), new Vector4(0f, 0f, 1f, 1f), Vector4.Zero, 200f, 100f, 0, 2,
            s_white, verts, uvs, new List<Color32>());

        // Radius 0 shrinks the corner cells to nothing but does not skip them: 4 corners x 2 quads
        // x 4 vertices still come on top of the 20.
        Assert.Equal(5 * 4 + 4 * 2 * 4, verts.Count);
        for (int i = 0; i < verts.Count; i++)
            Assert.Equal(new Vector2(verts[i].X / 200f, verts[i].Y / 100f), uvs[i]);
    }

    // a 20 x 20 cell with one quad: its centre, the arc's ends in the kit's clockwise order, and the middle at 45 degrees
    [Theory]
    [InlineData(RoundedSpriteFillHelper.BOTTOM_LEFT, 20f, 20f, 20f, 0f, 0f, 20f)]
    [InlineData(RoundedSpriteFillHelper.BOTTOM_RIGHT, 0f, 20f, 20f, 20f, 0f, 0f)]
    [InlineData(RoundedSpriteFillHelper.TOP_LEFT, 20f, 0f, 0f, 0f, 20f, 20f)]
    [InlineData(RoundedSpriteFillHelper.TOP_RIGHT, 0f, 0f, 0f, 20f, 20f, 0f)]
    [InlineData(7, 20f, 20f, 20f, 0f, 0f, 20f)]
    public void One_quad_a_corner_fans_from_the_corner_centre_with_its_middle_vertex_on_the_arc_at_forty_five_degrees(int zCorner,
        float zCentreX, float zCentreY, float zSecondX, float zSecondY, float zFourthX, float zFourthY)
    {
        var verts = new List<Vector3>();
        var uvs = new List<Vector2>();
        // The cell covers 0 to 0.1 and 0 to 0.2 of the texture, so a wrong axis would show in the
        // coordinates. The case with corner 7 expects the points of the bottom left corner, which
        // makes that the fallback for an unknown index.
        RoundedSpriteFillHelper.FillCornerSegment(zCorner, verts, uvs, new List<Color32>(),
            new Vector4(0f, 0f, 20f, 20f), new Vector4(0f, 0f, 0.1f, 0.2f), s_white, 1);

        Assert.Equal(4, verts.Count);
        // Rounds to three decimals so that points computed on the arc can be compared exactly with
        // whole numbers.
        static Vector2 At(Vector3 zV) => new(MathF.Round(zV.X, 3), MathF.Round(zV.Y, 3));
        Assert.Equal(new Vector2(zCentreX, zCentreY), At(verts[0]));
        Assert.Equal(new Vector2(zSecondX, zSecondY), At(verts[1]));
        Assert.Equal(new Vector2(zFourthX, zFourthY), At(verts[3]));
        // the middle lies on the arc of the cell's width, halfway between the two ends
        var middle = new Vector2(verts[2].X, verts[2].Y);
        Assert.Equal(20f, Vector2.Distance(middle, new Vector2(zCentreX, zCentreY)), 0.001f);
        Assert.Equal(Vector2.Distance(middle, At(verts[1])), Vector2.Distance(middle, At(verts[3])), 0.001f);
        // Texture coordinates follow the position within the cell. In the bottom left corner the
        // middle lies at about 20 - 14.142 = 5.858 on both axes, which gives about 0.029 and
        // 0.059.
        Assert.Equal(verts[2].X * 0.1f / 20f, uvs[2].X, 0.0001f);
        Assert.Equal(verts[2].Y * 0.2f / 20f, uvs[2].Y, 0.0001f);
    }

    [Fact]
    public void A_wide_corner_cell_gets_an_arc_of_its_width_with_texture_coordinates_clamped_to_the_cell()
    {
        var verts = new List<Vector3>();
        var uvs = new List<Vector2>();
        RoundedSpriteFillHelper.FillCornerSegment(RoundedSpriteFillHelper.TOP_RIGHT, verts, uvs, new List<Color32>(),
            new Vector4(0f, 0f, 40f, 10f), new Vector4(0.5f, 0.5f, 1f, 1f), s_white, 2);

        // The radius comes from the cell's width of 40, so the arc rises to 40 although the cell
        // is only 10 high. Unclamped, the coordinate there would be 0.5 + 4 x 0.5 = 2.5, so the
        // next check holds it to the cell's range.
        Assert.Contains(verts, v => MathF.Abs(v.Y - 40f) < 0.001f);
        Assert.All(uvs, uv => Assert.InRange(uv.Y, 0.5f, 1f));
    }

    [ExpectLogged("Rounded corner requested with invalid indices")]
    [Theory]
    [InlineData(0, 0, RoundedSpriteFillHelper.BOTTOM_LEFT)]
    [InlineData(2, 0, RoundedSpriteFillHelper.BOTTOM_RIGHT)]
    [InlineData(0, 2, RoundedSpriteFillHelper.TOP_LEFT)]
    [InlineData(2, 2, RoundedSpriteFillHelper.TOP_RIGHT)]
    [InlineData(1, 2, RoundedSpriteFillHelper.BOTTOM_LEFT)]
    public void Grid_corners_name_their_corner_and_others_are_an_error(int zX, int zY, int zExpected)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        new SceneObject("log").AddComponent<Dbg>();

        Assert.Equal(zExpected, RoundedSpriteFillHelper.DetermineCorner(zX, zY));
        // Index 1 is the middle column and names no corner. That case must log the error and still
        // return the bottom left corner, while the four real corners must log nothing.
        Assert.Equal(zX == 1, engine.LogInstance.Entries.Any(e => e.Type == LogType.Error && e.Message == $"Rounded corner requested with invalid indices ({zX}, {zY})"));
    }

    [Fact]
    public void A_rounded_sprite_is_drawn_with_transparent_corners()
    {
        using var ui = new WidgetFixture();
        RoundedSpriteFillHelper.Install();
        // Black behind the sprite lets the red channel tell the two apart: 255 is the sprite, 0 is
        // background showing through the corner.
        ui.Camera.backgroundColor = Color.Black;
        var sprite = ui.Add<UISprite>("Rounded", Vector2.Zero, 400, 400, zCollider: false);
        sprite.type = UISprite.Type.Rounded;
        sprite.roundedCornerRadius = 100;
        sprite.roundedCornerFidelity = 8;

        using var picture = WidgetRenderer.Render(Camera.allCameras, 1080, 1920);

        var centre = ui.ScreenOf(sprite);
        var corner = ui.Camera.WorldToScreenPoint(sprite.worldCorners[0]);
        Assert.Equal(255, picture.GetPixel((int)centre.X, 1919 - (int)centre.Y).Red);
        // Picture rows count from the top and screen points from the bottom, hence 1919 minus y.
        // The sample lies 3 pixels inside the bottom left corner. At one pixel per unit that is
        // about 137 from the arc's centre, outside the radius of 100.
        Assert.Equal(0, picture.GetPixel((int)corner.X + 3, 1919 - (int)corner.Y - 3).Red);
    }

    /// <summary>
    /// Boots an engine with the hook installed and a number of panels that each report a glyph
    /// rebuild whenever they update. The shared list records panel ids in update order, so repeated
    /// passes can be seen. The caller must dispose it to shut the engine down.
    /// </summary>
    private sealed class CountingPanel : IDisposable
    {
        public readonly GameEngine Engine;
        public readonly List<int> Updates = new();

        public CountingPanel(int zPanels)
        {
            Engine = GameEngine.Boot(new EngineOptions());
            WidgetTextGarbleFix.Install();
            for (int i = 0; i < zPanels; i++)
            {
                // Each handler needs its own copy, since the loop variable is shared and would
                // hold its final value by the time the panels update.
                int id = i;
                new SceneObject("Panel" + i).AddComponent<UIPanel>().onUpdate = _ =>
                {
                    Updates.Add(id);
                    // each panel's draw rebuilds the font's glyphs
                    UIText.NotifyFontTextureRebuilt();
                };
            }
        }

        public void Dispose() => Engine.Dispose();
    }

    [Fact]
    public void A_glyph_rebuild_forces_one_more_pass_of_the_first_panel_only_each_frame()
    {
        using var panels = new CountingPanel(2);

        // the forced pass rebuilds again, and the second panel too, yet nothing more runs
        panels.Engine.Step();
        // Panel 0 updates, its rebuild forces the second 0, and the rebuild reported in that pass
        // forces nothing. Panel 1 then updates once although it reports a rebuild as well.
        Assert.Equal([0, 0, 1], panels.Updates);

        panels.Updates.Clear();
        // The same result in a second frame shows that the single extra pass becomes available
        // again with each frame.
        panels.Engine.Step();
        Assert.Equal([0, 0, 1], panels.Updates);
    }

    [Fact]
    public void A_glyph_rebuild_forces_nothing_in_the_frames_after_it()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        WidgetTextGarbleFix.Install();
        int updates = 0;
        bool rebuild = true;
        new SceneObject("Panel").AddComponent<UIPanel>().onUpdate = _ =>
        {
            updates++;
            if (rebuild)
                UIText.NotifyFontTextureRebuilt();
        };

        engine.Step();
        Assert.Equal(2, updates);
        rebuild = false;
        engine.RunFrames(2);
        // The first frame gave 2 updates and the two quiet frames add one each. A rebuild carried
        // over from the forced pass would push the count above 4.
        Assert.Equal(4, updates);
    }

    [Fact]
    public void Without_a_glyph_rebuild_each_panel_updates_once()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        WidgetTextGarbleFix.Install();
        int updates = 0;
        new SceneObject("Panel").AddComponent<UIPanel>().onUpdate = _ => updates++;

        engine.RunFrames(3);

        Assert.Equal(3, updates);
    }

    [Fact]
    public void The_drag_threshold_is_larger_while_the_intro_slides_are_open()
    {
        using var app = AppHarness.Boot();
        var camera = app.Engine.WorldInstance.FindFirstActive<UICamera>()!;
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        // Closing may take several frames, so the test waits for the overlay state and then steps
        // once more before it reads the threshold.
        app.StepUntil(() => !app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES), "the slides closed");
        app.Step();
        Assert.Equal(40f, camera.touchDragThreshold);

        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, new IntroSlidesOverlayInitialConfiguration()));
        app.Step();
        // One frame after the slides are requested the threshold has doubled from 40 to 80, so a
        // finger must travel further before it counts as a drag.
        Assert.Equal(80f, camera.touchDragThreshold);
    }
}
