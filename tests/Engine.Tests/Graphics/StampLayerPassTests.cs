/*
 * Renders quads through StampLayerPass with an offscreen camera and checks the pixels stamped, the
 * rectangle reported and the number of quads drawn. Stamper joins a brush texture to a mesh filter
 * and renderer, and the test then sets the mesh. Two kinds of skipping are covered: quads whose
 * vertices have not changed since the pass last rendered, and quads that lie off the target. Both
 * are compared with a slower reference, a new pass that has no earlier render to build on or a
 * count worked out from the quad's block.
 */
using System.Numerics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Tests.Graphics;

/// <summary>A stamp draws and reports only the pixels its brush covers.</summary>
public sealed class StampLayerPassTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock() });

    public void Dispose() => m_engine.Dispose();

    /// <summary>
    /// Fill the brush before calling, as its pixels are applied here. The filter comes back without
    /// a mesh, which the test must set before rendering.
    /// </summary>
    private static (MeshFilter Filter, Renderer Renderer) Stamper(Texture2D zBrush)
    {
        zBrush.Apply();
        var material = new Material(StrokeShaders.BRUSH);
        material.SetTexture("_MainTex", zBrush);
        var holder = new SceneObject("stamps");
        var renderer = holder.AddComponent<Renderer>();
        renderer.SharedMaterial = material;
        return (holder.AddComponent<MeshFilter>(), renderer);
    }

    // an 8 x 8 brush drawn unscaled, so each block pixel takes its texel's alpha exactly
    [Theory]
    [InlineData(3, 3, 3, 3)]
    [InlineData(0, 0, 7, 7)]
    [InlineData(7, 2, 7, 5)]
    public void Only_the_covered_box_of_the_brush_changes_and_is_marked(int zX0, int zY0, int zX1, int zY1)
    {
        var brush = new Texture2D(8, 8) { WrapMode = TextureWrapMode.Clamp };
        // A transparent brush with two visible texels at opposite corners of the box under test.
        // Where both are the same texel, the second write wins and its alpha is 200.
        brush.SetPixels32(new Color32[64]);
        brush.SetPixel(zX0, zY0, new Color32(255, 255, 255, 90));
        brush.SetPixel(zX1, zY1, new Color32(255, 255, 255, 200));
        var (filter, renderer) = Stamper(brush);
        // a view 32 units high on 32 pixels: one unit a pixel, (0, 0) at pixel (16, 16)
        var mesh = new Mesh();
        // Vertex order is top left, top right, bottom left, bottom right. The quad covers pixels
        // 12 to 19 both ways, so brush texel (3, 3) falls on pixel (15, 15).
        mesh.SetVertices(new[] { new Vector3(-4f, 4f, 0f), new Vector3(4f, 4f, 0f), new Vector3(-4f, -4f, 0f), new Vector3(4f, -4f, 0f) });
        filter.mesh = mesh;
        var layer = new RenderTexture(32, 32);
        // Taken before the render, so the rectangle asked for below is the one this stamp marked.
        long before = RenderTexture.NextStamp();
        new OffscreenCamera { orthographicSize = 16f, targetTexture = layer, pass = new StampLayerPass { meshFilter = filter, renderer = renderer } }.Render();

        for (int y = 0; y < 32; y++)
        {
            for (int x = 0; x < 32; x++)
            {
                // The second texel is tested first, because it overwrites the first when the two
                // coincide.
                int a = x - 12 == zX1 && y - 12 == zY1 ? 200 : x - 12 == zX0 && y - 12 == zY0 ? 90 : 0;
                Assert.Equal(a, layer.GetPixel(x, y).a);
            }
        }
        Assert.True(layer.TryGetChangedRects(before, out var rects));
        var rect = Assert.Single(rects.ToArray());
        // The far corner is exclusive, hence 13: texels (7, 2) and (7, 5) give the box 19, 14 to
        // 20, 18.
        Assert.Equal((12 + zX0, 12 + zY0, 13 + zX1, 13 + zY1), (rect.X0, rect.Y0, rect.X1, rect.Y1));
    }

    [Theory]
    [InlineData(new[] { 0, 4 }, true, 0, 4)]
    [InlineData(new[] { 8, 4, 4, 0, 12, 4 }, true, 8, 16)]
    [InlineData(new[] { 4, 4, 0, 0, 12, 4 }, true, 4, 16)]
    [InlineData(new[] { 0, 4, 0, 4, 0, 4, 0, 4, 0, 4, 0, 4, 0, 4, 0, 4, 0, 4 }, false, 0, 0)]
    public void A_mesh_tells_which_vertices_its_uploads_since_a_point_wrote(int[] zUploads, bool zKnown, int zStart, int zEnd)
    {
        var mesh = new Mesh();
        mesh.SetVertices(new Vector3[16]);
        int since = mesh.UploadCount;
        // zUploads holds pairs of start and count. An empty upload does not widen the range:
        // 8..12, nothing at 4, then 12..16 gives 8 to 16. Separate uploads give one range over the
        // gap, so 4..8 and 12..16 give 4 to 16. After nine uploads the mesh no longer knows.
        for (int i = 0; i < zUploads.Length; i += 2)
            mesh.UpdateVertices(zUploads[i], new Vector3[zUploads[i + 1]]);
        Assert.Equal(zKnown, mesh.TryGetChangedVertices(since, out int start, out int end));
        Assert.Equal((zStart, zEnd), (start, end));
        // Asking from the present count is always answered, with an empty range, even where the
        // older point has been lost.
        Assert.True(mesh.TryGetChangedVertices(mesh.UploadCount, out start, out end));
        Assert.Equal((0, 0), (start, end));
        // Vertices 14 to 17 would run past the 16 the mesh has.
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.UpdateVertices(14, new Vector3[4]));
    }

    // The pass redraws only the quads the mesh says were written; the layer must still be what a
    // pass drawing every quad each time makes, however the uploads fall between renders.
    [Fact]
    public void Drawing_only_the_uploaded_quads_gives_the_layer_of_drawing_them_all()
    {
        var brush = new Texture2D(8, 8) { WrapMode = TextureWrapMode.Clamp };
        var texels = new Color32[64];
        // Gives the texels different alphas, so a stamp that is missing or shifted shows in the
        // bytes.
        for (int i = 0; i < 64; i++)
            texels[i] = new Color32(255, 255, 255, (byte)(i * 37 % 256));
        brush.SetPixels32(texels);
        var (filter, renderer) = Stamper(brush);
        const int QUADS = 16;
        var vertices = new Vector3[4 * QUADS];
        filter.mesh = new Mesh();
        filter.mesh.SetVertices(vertices);
        var followed = new RenderTexture(64, 64);
        var everyQuad = new RenderTexture(64, 64);
        // This camera keeps its pass through all the renders, so the pass can skip quads it has
        // drawn; the one compared with it is made anew each time and has no such memory.
        var camera = new OffscreenCamera { orthographicSize = 32f, targetTexture = followed, pass = new StampLayerPass { meshFilter = filter, renderer = renderer } };
        var random = new Random(7);
        for (int render = 0; render < 60; render++)
        {
            // One render in four follows 9 to 11 uploads, more than the mesh can account for, and
            // the others follow 0 to 3. Both the partial and the complete redraw are reached, and
            // so is a render with nothing new.
            int uploads = random.Next(4) == 0 ? 9 + random.Next(3) : random.Next(4);
            for (int u = 0; u < uploads; u++)
            {
                int first = random.Next(QUADS), count = random.Next(1, QUADS - first + 1);
                for (int q = first; q < first + count; q++)
                {
                    // The view runs from -32 to 32, so these quads can hang over any edge or lie
                    // wholly outside; about one in three has side 0 and covers nothing.
                    float x = random.Next(-36, 30), y = random.Next(-36, 30), side = random.Next(3) == 0 ? 0f : random.Next(2, 12);
                    vertices[4 * q] = new Vector3(x, y + side, 0f);
                    vertices[4 * q + 1] = new Vector3(x + side, y + side, 0f);
                    vertices[4 * q + 2] = new Vector3(x, y, 0f);
                    vertices[4 * q + 3] = new Vector3(x + side, y, 0f);
                }
                // Now and then the whole mesh is set anew, which the pass has to follow as well as
                // partial updates.
                if (random.Next(8) == 0)
                    filter.mesh.SetVertices(vertices);
                else
                    filter.mesh.UpdateVertices(4 * first, vertices.AsSpan(4 * first, 4 * count));
            }
            camera.Render();
            new OffscreenCamera { orthographicSize = 32f, targetTexture = everyQuad, pass = new StampLayerPass { meshFilter = filter, renderer = renderer } }.Render();
            Assert.True(followed.Pixels.AsSpan().SequenceEqual(everyQuad.Pixels), "render " + render);
        }
    }

    // rows of every length up to a few vectors, from every start within a vector: the wide max
    // gives the bytes of the one-at-a-time max and writes nothing past the row
    [Fact]
    public void The_wide_max_gives_the_bytewise_max_for_every_row_length_and_start()
    {
        var random = new Random(11);
        var source = new byte[160];
        // The furthest row ends at byte 28 + 100 = 128 of 200, so the arrays have room behind it
        // and comparing them whole reveals a write past the end.
        var before = new byte[source.Length + 40];
        random.NextBytes(source);
        random.NextBytes(before);
        for (int start = 0; start < 32; start += 4)
        {
            for (int length = 0; length <= 100; length += 4)
            {
                var wide = before.ToArray();
                var expected = before.ToArray();
                for (int i = 0; i < length; i++)
                    expected[start + i] = Math.Max(expected[start + i], source[start + i]);
                StampLayerPass.MaxInto(source.AsSpan(start, length), wide.AsSpan(start, length));
                Assert.True(expected.AsSpan().SequenceEqual(wide), $"start {start}, length {length}");
            }
        }
    }

    /// <summary>
    /// With an opaque brush, a pixel that is stamped has an alpha other than 0 and can simply be
    /// counted.
    /// </summary>
    private static (MeshFilter Filter, Renderer Renderer) OpaqueStamper()
    {
        var brush = new Texture2D(8, 8) { WrapMode = TextureWrapMode.Clamp };
        var texels = new Color32[64];
        Array.Fill(texels, new Color32(255, 255, 255, 255));
        brush.SetPixels32(texels);
        return Stamper(brush);
    }

    /// <summary>
    /// zX and zY are the bottom left corner; the vertices follow the order the pass expects, top
    /// row first.
    /// </summary>
    private static Mesh Square(float zX, float zY, float zSide)
    {
        var mesh = new Mesh();
        mesh.SetVertices(new[] { new Vector3(zX, zY + zSide, 0f), new Vector3(zX + zSide, zY + zSide, 0f), new Vector3(zX, zY, 0f), new Vector3(zX + zSide, zY, 0f) });
        return mesh;
    }

    // quads off the target are passed over before their block is worked out: that quick test must
    // give up on no quad whose rounded block still reaches a pixel, on either side of either axis
    [Fact]
    public void A_quad_near_an_edge_stamps_exactly_the_pixels_its_rounded_block_has_on_the_target()
    {
        var (filter, renderer) = OpaqueStamper();
        float[] sides = [0.3f, 0.5f, 0.6f, 1f, 1.4f, 1.5f, 2f];
        // Steps of 0.125 are exact in binary, so the offsets do not drift. For the left and lower
        // quads the offset is where their inner edge lies: from 4 pixels outside the target to 1.5
        // inside.
        for (float offset = -4f; offset <= 1.6f; offset += 0.125f)
        {
            foreach (float side in sides)
            {
                // a 16 x 16 target, one unit a pixel with (0, 0) at pixel (8, 8): the quad left of, below, right of and above it
                foreach (var (x, y) in new[] { (offset - side, 0f), (0f, offset - side), (16f + offset, 0f), (0f, 16f + offset) })
                {
                    // The view's origin is pixel 8, so taking off 8 turns pixel positions into
                    // view units.
                    filter.mesh = Square(x - 8f, y - 8f, side);
                    var layer = new RenderTexture(16, 16);
                    new OffscreenCamera { orthographicSize = 8f, targetTexture = layer, pass = new StampLayerPass { meshFilter = filter, renderer = renderer } }.Render();
                    int expected = 0;
                    // A quad that yields no block fails the pattern and leaves 0 expected.
                    // Otherwise the block is cut to the target on both axes: bx -1 with width 2
                    // leaves one column.
                    if (StampLayerPass.AxisAlignedBlock(x, y, side, side) is var (bx, by, bw, bh))
                        expected = Math.Max(0, Math.Min(16, bx + bw) - Math.Max(0, bx)) * Math.Max(0, Math.Min(16, by + bh) - Math.Max(0, by));
                    int stamped = 0;
                    // Starts at the first alpha byte and goes on pixel by pixel.
                    for (int i = 3; i < layer.Pixels.Length; i += 4)
                        stamped += layer.Pixels[i] != 0 ? 1 : 0;
                    Assert.True(expected == stamped, $"quad at ({x}, {y}) of side {side}: {stamped} pixels, not {expected}");
                }
            }
        }
    }

    /// <summary>
    /// The pass must compare positions and not just trust the uploaded range, or a mesh sent again
    /// whole would cost a full redraw.
    /// </summary>
    [Fact]
    public void A_render_after_one_quad_of_an_upload_moved_draws_that_quad_only()
    {
        var (filter, renderer) = OpaqueStamper();
        var vertices = new Vector3[16];
        for (int q = 0; q < 4; q++)
            Square(-16f + 8f * q, -2f, 4f).Vertices.CopyTo(vertices.AsSpan(4 * q));
        filter.mesh = new Mesh();
        filter.mesh.SetVertices(vertices);
        var pass = new StampLayerPass { meshFilter = filter, renderer = renderer };
        var camera = new OffscreenCamera { orthographicSize = 32f, targetTexture = new RenderTexture(64, 64), pass = pass };
        camera.Render();
        Assert.Equal(4, pass.LastDrawnQuads);

        // the whole mesh uploaded again with one quad moved
        Square(0f, 10f, 4f).Vertices.CopyTo(vertices.AsSpan(8));
        // Vertices 8 to 11 are the third quad, moved up from y -2 to 10. The upload still names
        // all 16 vertices as written, yet only that quad may be drawn.
        filter.mesh.UpdateVertices(0, vertices);
        camera.Render();
        Assert.Equal(1, pass.LastDrawnQuads);
        camera.Render();
        // Nothing was uploaded since the last render, so there is nothing to draw.
        Assert.Equal(0, pass.LastDrawnQuads);
    }
}
