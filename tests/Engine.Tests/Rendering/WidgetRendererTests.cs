/*
 * Renders small widget scenes through the camera list into a 1080 by 1920 bitmap and checks single
 * pixels of it. UiFixture supplies the camera, the root and the widgets; ScreenOf turns a widget
 * into a screen point, and PixelAt reads the bitmap there. Widgets and camera colours have to be
 * set up before Render, which returns a finished bitmap.
 */
using System.Numerics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Tests.Ui;
using Brindlecut.Engine.Ui;
using SkiaSharp;

namespace Brindlecut.Engine.Tests.Rendering;

public sealed class WidgetRendererTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's widgets,
    /// and Dispose tears the fixture down afterwards.
    /// </summary>
    private readonly UiFixture m_ui = new();

    public void Dispose() => m_ui.Dispose();

    /// <summary>
    /// Screen y counts up from the bottom while bitmap rows count down from the top, so y = 10 in a
    /// bitmap 1920 high reads row 1909.
    /// </summary>
    private static SKColor PixelAt(SKBitmap zBitmap, Vector2 zScreen) =>
        zBitmap.GetPixel((int)zScreen.X, zBitmap.Height - 1 - (int)zScreen.Y);

    [Fact]
    public void Sprites_draw_in_depth_order_over_the_camera_background_and_labels_leave_ink()
    {
        m_ui.Camera.backgroundColor = new Color(0f, 0f, 1f);
        var under = m_ui.AddWidget<UISprite>("Under", null, Vector2.Zero, 400, 400, zDepth: 1);
        under.color = Color.Red;
        var over = m_ui.AddWidget<UISprite>("Over", null, Vector2.Zero, 100, 100, zDepth: 2);
        over.color = Color.Green;
        var label = m_ui.AddWidget<UILabel>("Text", null, new Vector2(0f, -600f), 800, 200, zDepth: 3, zCollider: false);
        label.color = Color.White;
        label.fontSize = 120;
        label.text = "HELLO";

        using var bitmap = WidgetRenderer.Render(Camera.allCameras, 1080, 1920);
        Assert.Equal(new SKColor(0, 255, 0), PixelAt(bitmap, m_ui.ScreenOf(over)));
        // 120 pixels right of the shared centre lies beyond the small green sprite but still on
        // the large red one; the corner probe below misses both and shows the camera's blue.
        Assert.Equal(new SKColor(255, 0, 0), PixelAt(bitmap, m_ui.ScreenOf(under) + new Vector2(120f, 0f)));
        Assert.Equal(new SKColor(0, 0, 255), PixelAt(bitmap, new Vector2(10f, 10f)));

        // Counts every second pixel in a 600 by 120 box. White text has full red and the blue
        // background none, so red over 200 means ink; the label sits well below the red sprite,
        // which would count too.
        var centre = m_ui.ScreenOf(label);
        int ink = 0;
        for (int x = (int)centre.X - 300; x < centre.X + 300; x += 2)
        {
            for (int y = (int)centre.Y - 60; y < centre.Y + 60; y += 2)
            {
                if (PixelAt(bitmap, new Vector2(x, y)).Red > 200)
                    ink++;
            }
        }
        Assert.True(ink > 50, "the label drew " + ink + " sampled text pixels");

        var png = WidgetRenderer.Encode(bitmap);
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47 }, png[..4]);
    }

    [Fact]
    public void Clipped_panels_hide_what_lies_outside_and_textures_show_their_uv_part()
    {
        m_ui.Camera.backgroundColor = Color.Black;
        var clip = new Brindlecut.Engine.Scenes.SceneObject("Clip", m_ui.Root) { Layer = m_ui.Root.Layer };
        var panel = clip.AddComponent<UIPanel>();
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(0f, 0f, 200f, 200f);
        var wide = m_ui.AddWidget<UISprite>("Wide", clip, Vector2.Zero, 800, 100, zCollider: false);
        wide.color = Color.White;

        var texture = new Texture2D(2, 1);
        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(1, 0, Color.Green);
        texture.Apply();
        var image = m_ui.AddWidget<UITexture>("Image", null, new Vector2(0f, 500f), 200, 200, zCollider: false);
        image.mainTexture = texture;
        // Selects the right half of the two-texel texture, so the image must show green and not
        // the red texel.
        image.uvRect = new Rect(0.5f, 0f, 0.5f, 1f);

        using var bitmap = WidgetRenderer.Render(Camera.allCameras, 1080, 1920);
        var centre = m_ui.ScreenOf(wide);
        Assert.Equal(SKColors.White, PixelAt(bitmap, centre));
        // The sprite is 800 wide and the clip region 200, so this point would be white without
        // clipping.
        Assert.Equal(SKColors.Black, PixelAt(bitmap, centre + new Vector2(300f, 0f)));
        var pixel = PixelAt(bitmap, m_ui.ScreenOf(image));
        Assert.True(pixel.Green > 200 && pixel.Red < 50, pixel.ToString());
    }
}
