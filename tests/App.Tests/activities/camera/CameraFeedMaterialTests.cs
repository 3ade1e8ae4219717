/*
 * Runs the whole app against simulated cameras and checks the corner vectors that the feed manager
 * writes to its effect materials. A test scripts the front camera, boots, turns the feed on, then
 * compares each material with a quad it works out itself through CalculateCorrectionQuadUVs. The
 * expected side uses that helper too, so what is tested is the turn, mirroring, size and window
 * shape fed into it, and how often the work is done, not the helper's geometry. The script has to
 * be prepared before the boot, but it can still be changed while the app runs.
 */
using Brindlecut.Engine.Media;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The effect materials' corners: from the playing feed's turn, mirroring and size, once per window shape, and again only when one of them changes.</summary>
public sealed class CameraFeedMaterialTests
{
    private static AppHarness BootWithFront(Action<CameraFeedScript> zScript, Action<EngineOptions>? zOptions = null)
    {
        // Handed over ahead of Boot, so the front camera of the coming run starts with these
        // settings.
        SimulatedCameras.PrepareNextRun(c => zScript(c.ScriptFor(SimulatedCameras.FRONT_NAME)));
        var app = AppHarness.Boot(zOptions);
        // the start-up's overlays have settled, so no GUI change turns the camera off again
        app.Step(120);
        return app;
    }

    private static void TurnOnAndWaitForTheFeed(AppHarness zApp)
    {
        // One material stands for the rest: the wait ends when the plain one holds the feed's own
        // texture in place of the blank picture.
        var plain = CameraFeedMaterialManager.Instance!.GetMaterial(eCameraEffect.NONE)!;
        var feed = WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!;
        zApp.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        zApp.StepUntil(() => ReferenceEquals(plain.GetTexture(CameraEffectShader.MAIN_TEXTURE), feed.Texture), "the front feed on the materials", 10);
        zApp.Step();
    }

    // the front camera's picture is always flipped left to right
    private static void AssertCorners(string zCase, eClockwiseWebCamRotation zRotation, bool zMirrored, float zWidth, float zHeight)
    {
        foreach (var reference in CameraFeedMaterialManager.Instance!.materialReferences)
        {
            var quad = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(zRotation, zMirrored, true, reference.feedUsage, zWidth, zHeight);
            // Each vector packs two corners as x, y, x, y, left before right, one for the bottom
            // edge and one for the top. The comparison allows no tolerance, so the material must
            // hold the very same floats.
            var expected = (new Vector4(quad.BottomLeft.X, quad.BottomLeft.Y, quad.BottomRight.X, quad.BottomRight.Y), new Vector4(quad.TopLeft.X, quad.TopLeft.Y, quad.TopRight.X, quad.TopRight.Y));
            var actual = (reference.material.GetVector(CameraEffectShader.FEED_UV_BOTTOM), reference.material.GetVector(CameraEffectShader.FEED_UV_TOP));
            Assert.True(expected == actual, $"{zCase}, {reference.effect}: expected {expected}, got {actual}");
        }
    }

    [Fact]
    public void Before_any_frame_every_effect_material_already_shows_the_blank_picture_through_its_window()
    {
        // Without a first frame, whatever the materials hold was put there during start-up.
        using var app = AppHarness.Boot(runFirstFrame: false);
        var manager = CameraFeedMaterialManager.Instance!;
        Assert.NotNull(manager.noWebCamTexture);
        foreach (var reference in manager.materialReferences)
        {
            Assert.Same(manager.noWebCamTexture, reference.material.GetTexture(CameraEffectShader.MAIN_TEXTURE));
            var quad = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(eClockwiseWebCamRotation.ZERO, false, false, reference.feedUsage,
                CameraFeedMaterialManager.BLANK_SIZE, CameraFeedMaterialManager.BLANK_SIZE);
            Assert.Equal(new Vector4(quad.BottomLeft.X, quad.BottomLeft.Y, quad.BottomRight.X, quad.BottomRight.Y), reference.material.GetVector(CameraEffectShader.FEED_UV_BOTTOM));
        }
    }

    [Fact]
    public void The_corners_follow_each_change_of_the_feeds_turn_mirroring_and_size_worked_out_once_per_window_shape()
    {
        using var app = BootWithFront(s => (s.RotationAngle, s.VerticallyMirrored, s.FrameWidth, s.FrameHeight) = (270, true, 1280, 720));
        var materials = CameraFeedMaterialManager.Instance!;
        TurnOnAndWaitForTheFeed(app);
        AssertCorners("turned 270, mirrored, 1280x720", eClockwiseWebCamRotation.TWO_SEVENTY, true, 1280, 720);
        int shapes = materials.materialReferences.Select(r => r.feedUsage).Distinct().Count();
        // The counts below mean something only if materials share shapes. With 12 materials over 4
        // shapes, for instance, a change must add 4 computations, and 12 would show the work done
        // per material.
        Assert.True(shapes < materials.materialReferences.Count);

        // nothing changes, nothing is worked out again
        int computed = materials.CornerComputations;
        app.Step(10);
        Assert.Equal(computed, materials.CornerComputations);

        var script = SimulatedCameras.Current.ScriptFor(SimulatedCameras.FRONT_NAME);
        // The rows build on each other: the second keeps the turn of 90 set by the first, and the
        // third keeps both. Width and height change in one action, so they count as a single
        // change.
        var changes = new (string Case, Action Change, eClockwiseWebCamRotation Rotation, bool Mirrored, float Width, float Height)[]
        {
            ("turned 90", () => script.RotationAngle = 90, eClockwiseWebCamRotation.NINETY, true, 1280, 720),
            ("no longer mirrored", () => script.VerticallyMirrored = false, eClockwiseWebCamRotation.NINETY, false, 1280, 720),
            ("a tall frame", () => (script.FrameWidth, script.FrameHeight) = (480, 800), eClockwiseWebCamRotation.NINETY, false, 480, 800),
        };
        foreach (var (name, change, rotation, mirrored, width, height) in changes)
        {
            change();
            // the next frame of the feed shows the change
            app.Step(6);
            AssertCorners(name, rotation, mirrored, width, height);
            Assert.Equal(computed + shapes, materials.CornerComputations);
            // The next row counts from here, so each change has to cost exactly one computation
            // per shape.
            computed = materials.CornerComputations;
        }
    }

    [Fact]
    public void On_an_iphone_a_feed_of_16_pixels_is_corrected_as_the_size_it_was_asked_for()
    {
        using var app = BootWithFront(s => (s.FrameWidth, s.FrameHeight) = (16, 16), o => o.Device.Platform = RuntimePlatform.IPhonePlayer);
        TurnOnAndWaitForTheFeed(app);
        var feed = WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!;
        // The feed goes on reporting 16x16, so the corners below can match only if they were
        // worked out from the requested size instead.
        Assert.Equal((16, 16), (feed.width, feed.height));
        AssertCorners("16x16 on an iphone", eClockwiseWebCamRotation.ZERO, false, feed.requestedWidth, feed.requestedHeight);
    }
}
