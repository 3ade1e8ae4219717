/*
 * Checks how cameras turn world points into screen pixels and back, how rays meet flat box
 * colliders, and how layer names become numbers and mask bits. The fixture's orthographic camera
 * serves the widget tests, while the perspective test builds a separate camera on an object of its
 * own. Expected pixels follow from a 1080 x 1920 screen whose Y grows upwards, so (540, 960) is
 * its middle.
 */
using System.Numerics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Engine.Tests.Ui;

public sealed class CameraAndColliderTests : IDisposable
{
    private readonly UiFixture m_ui = new();

    public void Dispose() => m_ui.Dispose();

    [Fact]
    public void The_widget_root_spans_2048_units_over_the_screen_height_and_points_convert_both_ways()
    {
        var top = m_ui.Root.Transform.TransformPoint(new Vector3(0f, 1024f, 0f));
        var screen = m_ui.Camera.WorldToScreenPoint(top);
        Assert.Equal(540f, screen.X, 2);
        Assert.Equal(1920f, screen.Y, 2);

        var back = m_ui.Camera.ScreenToWorldPoint(new Vector3(100f, 300f, 0f));
        var again = m_ui.Camera.WorldToScreenPoint(back);
        Assert.Equal(100f, again.X, 2);
        Assert.Equal(300f, again.Y, 2);
    }

    [Fact]
    public void A_perspective_camera_projects_the_centre_of_view_to_the_middle_of_the_screen()
    {
        var o = new SceneObject("Persp");
        var camera = o.AddComponent<Camera>();
        camera.orthographic = false;
        camera.fieldOfView = 90f;
        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 5f));
        Assert.Equal(540f, centre.X, 2);
        Assert.Equal(960f, centre.Y, 2);
        // at 90 degrees the top edge of the view at distance 5 is 5 units up
        Assert.Equal(1920f, camera.WorldToScreenPoint(new Vector3(0f, 5f, 5f)).Y, 1);
        // The top edge lies 45 degrees above the view axis at a 90 degree field of view, so the
        // unit direction rises by 1/√2, about 0.707.
        var ray = camera.ScreenPointToRay(new Vector3(540f, 1920f, 0f));
        Assert.Equal(1f / MathF.Sqrt(2f), ray.Direction.Y, 3);
    }

    [Fact]
    public void A_ray_hits_a_flat_box_collider_inside_its_size_and_misses_outside_and_when_disabled()
    {
        var widget = m_ui.AddWidget<UISprite>("Box", null, new Vector2(100f, 0f), 200, 100);
        var collider = widget.GetComponent<BoxCollider>()!;
        var centre = m_ui.ScreenOf(widget);

        Assert.True(m_ui.Camera.ScreenPointHits(centre, collider));
        // One unit is 1920 / 2048 = 0.9375 pixels, so the half height of 50 units is about 47
        // pixels and a point 60 pixels up falls outside.
        Assert.False(m_ui.Camera.ScreenPointHits(centre + new Vector2(0f, 60f), collider));

        collider.Enabled = false;
        Assert.Empty(m_ui.Camera.RaycastColliders(centre));
    }

    [Fact]
    public void Layers_resolve_by_name_and_masks_hold_their_bits()
    {
        Assert.Equal(8, CameraLayers.NameToLayer("Background"));
        // An unknown name gives -1 rather than an exception.
        Assert.Equal(-1, CameraLayers.NameToLayer("Nope"));
        int mask = CameraLayers.GetMask("UI", "Background");
        Assert.True(CameraLayers.Contains(mask, CameraLayers.UI));
        Assert.False(CameraLayers.Contains(mask, CameraLayers.DEFAULT));
    }
}
