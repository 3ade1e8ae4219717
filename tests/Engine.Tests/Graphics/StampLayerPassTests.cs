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

    // an 8 x 8 brush drawn unscaled, so each block pixel takes its texel's alpha exactly
    [Theory]
    [InlineData(3, 3, 3, 3)]
    [InlineData(0, 0, 7, 7)]
    [InlineData(7, 2, 7, 5)]
    public void Only_the_covered_box_of_the_brush_changes_and_is_marked(int zX0, int zY0, int zX1, int zY1)
    {
        var brush = new Texture2D(8, 8) { WrapMode = TextureWrapMode.Clamp };
        brush.SetPixels32(new Color32[64]);
        brush.SetPixel(zX0, zY0, new Color32(255, 255, 255, 90));
        brush.SetPixel(zX1, zY1, new Color32(255, 255, 255, 200));
        brush.Apply();
        var material = new Material(StrokeShaders.BRUSH);
        material.SetTexture("_MainTex", brush);
        var holder = new SceneObject("stamp");
        var filter = holder.AddComponent<MeshFilter>();
        var renderer = holder.AddComponent<Renderer>();
        renderer.SharedMaterial = material;
        // a view 32 units high on 32 pixels: one unit a pixel, (0, 0) at pixel (16, 16)
        var mesh = new Mesh();
        mesh.SetVertices(new[] { new Vector3(-4f, 4f, 0f), new Vector3(4f, 4f, 0f), new Vector3(-4f, -4f, 0f), new Vector3(4f, -4f, 0f) });
        filter.mesh = mesh;
        var layer = new RenderTexture(32, 32);
        long before = RenderTexture.NextStamp();
        new OffscreenCamera { orthographicSize = 16f, targetTexture = layer, pass = new StampLayerPass { meshFilter = filter, renderer = renderer } }.Render();

        for (int y = 0; y < 32; y++)
        {
            for (int x = 0; x < 32; x++)
            {
                int a = x - 12 == zX1 && y - 12 == zY1 ? 200 : x - 12 == zX0 && y - 12 == zY0 ? 90 : 0;
                Assert.Equal(a, layer.GetPixel(x, y).a);
            }
        }
        Assert.True(layer.TryGetChangedRects(before, out var rects));
        var rect = Assert.Single(rects.ToArray());
        Assert.Equal((12 + zX0, 12 + zY0, 13 + zX1, 13 + zY1), (rect.X0, rect.Y0, rect.X1, rect.Y1));
    }
}
