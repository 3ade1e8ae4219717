/*
 * Runs the effects test view in a booted app with simulated cameras and checks the material it
 * publishes in the static WebCamMaterial. Boot prepares the cameras, starts the app and adds a
 * view with two entries and an 8 by 8 blank texture. Tests then change the camera or the view's
 * settings, step frames so the view can react, and compare the material's texture and corners. The
 * last test builds its view by hand, because it looks at the moment before any frame.
 */
using Brindlecut.Engine.Media;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The effects test feed over a running camera: the current entry's material, its feed and corners each frame, and the blank picture otherwise.</summary>
public sealed class CameraFXTestFeedTests
{
    private static (AppHarness App, CameraFXTestFeedView View) Boot(Action<SimulatedCameras>? zCameras = null)
    {
        // The camera script applies to the next run, so it has to be set before the app boots.
        if (zCameras != null)
            SimulatedCameras.PrepareNextRun(zCameras);
        var app = AppHarness.Boot();
        // the start-up's overlays have settled, so no GUI change turns the camera off again
        app.Step(120);
        var view = new SceneObject("FxTest").AddComponent<CameraFXTestFeedView>();
        view.noWebCamTexture = new Texture2D(8, 8);
        // The two entries differ in material and in feed window, so moving from one to the other
        // shows in both. Tests refer to them by index.
        view.effectTextures.AddRange([new("plain", new Material("NONE"), eCameraFXFeedUsage.FOUR_THREE_ASPECT), new("kaleidoscope", new Material("KALEIDOSCOPE"), eCameraFXFeedUsage.SQUARE_IN_CENTER)]);
        return (app, view);
    }

    private static WebCamTexture Front => WebCamManager.Instance!.GetWebCamTexture(eCameraFacingDirection.FRONT_FACING)!;

    private static void AssertCorners(Material zMaterial, eClockwiseWebCamRotation zRotation, bool zFlipV, bool zFlipH, eCameraFXFeedUsage zUsage, int zWidth, int zHeight)
    {
        // The expected corners come from the helper itself, so what is pinned here is the
        // rotation, flips, window and size in force, not the helper's arithmetic.
        var quad = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(zRotation, zFlipV, zFlipH, zUsage, zWidth, zHeight);
        // Left corner first, then right, each as x and y; the top vector is packed the same way.
        Assert.Equal(new Vector4(quad.BottomLeft.X, quad.BottomLeft.Y, quad.BottomRight.X, quad.BottomRight.Y), zMaterial.GetVector(CameraEffectShader.FEED_UV_BOTTOM));
        Assert.Equal(new Vector4(quad.TopLeft.X, quad.TopLeft.Y, quad.TopRight.X, quad.TopRight.Y), zMaterial.GetVector(CameraEffectShader.FEED_UV_TOP));
    }

    [Fact]
    public void The_current_entry_shows_the_front_feed_mirrored_through_its_own_window_and_the_test_correction_replaces_the_feeds()
    {
        var (app, view) = Boot(c => c.ScriptFor(SimulatedCameras.FRONT_NAME).VerticallyMirrored = true);
        // A deconstructed tuple cannot be declared with using, so this second variable is what
        // disposes the app when the test ends.
        using var _ = app;
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.StepUntil(() => Front.isPlaying, "the front feed playing", 10);
        // One more frame lets the view pick up the feed that has just begun to play.
        app.Step();
        var plain = CameraFXTestFeedView.WebCamMaterial!;
        Assert.Same(view.effectTextures[0].material, plain);
        Assert.Same(Front.Texture, plain.GetTexture(CameraEffectShader.MAIN_TEXTURE));
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, view.CameraDisplayedOnMaterial);
        // The first flip matches the vertical mirroring scripted above; 640 by 480 is the feed's
        // size.
        AssertCorners(plain, eClockwiseWebCamRotation.ZERO, true, true, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 640, 480);

        view.MoveToNextEffect();
        app.Step();
        var kaleidoscope = CameraFXTestFeedView.WebCamMaterial!;
        Assert.Same(view.effectTextures[1].material, kaleidoscope);
        // Same feed and flips as before; only the window changes, to the one the second entry asks
        // for.
        AssertCorners(kaleidoscope, eClockwiseWebCamRotation.ZERO, true, true, eCameraFXFeedUsage.SQUARE_IN_CENTER, 640, 480);

        (view.useTestCorrection, view.testRotation, view.testFlipVertically, view.testFlipHorizontally, view.testFeedUsage) =
            (true, eClockwiseWebCamRotation.NINETY, false, false, eCameraFXFeedUsage.FOUR_THREE_ASPECT);
        app.Step();
        // The second entry is still current, yet its square window and the feed's flips give way
        // to the test values. The size is still the feed's.
        AssertCorners(kaleidoscope, eClockwiseWebCamRotation.NINETY, false, false, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 640, 480);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_feed_that_plays_while_the_camera_is_off_or_one_that_will_not_start_gives_the_blank_picture(bool zWillNotStart)
    {
        // a camera service that will not stop leaves its feed playing after the camera is off
        var (app, view) = Boot(c => (c.FailStart, c.FailStop) = (zWillNotStart, true));
        using var _ = app;
        app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_ON);
        app.Step(5);
        // The two rows reach the blank picture from opposite sides: here the feed plays on with
        // the camera off, while in the other row the camera was asked for but its feed cannot
        // start.
        if (!zWillNotStart)
        {
            // Without a feed that had really started, the check after switching off would prove
            // nothing.
            Assert.True(Front.isPlaying);
            app.Events.CameraController.ChangeCameraAvailability(eCameraAvailability.STAY_OFF);
            app.Step(2);
            Assert.True(Front.isPlaying, "the feed the service would not stop");
        }
        // The condition both rows share: the camera being on and its feed playing never hold
        // together here.
        Assert.False(app.AppState.CameraState.CameraIsOn && Front.isPlaying);
        var material = CameraFXTestFeedView.WebCamMaterial!;
        Assert.Same(view.noWebCamTexture, material.GetTexture(CameraEffectShader.MAIN_TEXTURE));
        Assert.Null(view.CameraDisplayedOnMaterial);
        // The blank picture is shown whole and unturned at its own 8 by 8 size, although the
        // current entry asks for a four to three window.
        AssertCorners(material, eClockwiseWebCamRotation.ZERO, false, false, eCameraFXFeedUsage.FULL_FEED, 8, 8);
    }

    [Fact]
    public void Once_made_it_shows_the_blank_picture_through_its_first_entry_before_its_first_frame()
    {
        using var app = AppHarness.Boot();
        var holder = new SceneObject("Holder");
        // Under an inactive holder the view does not wake when it is added, which leaves time to
        // fill in its texture and entries.
        holder.SetActive(false);
        var view = new SceneObject("FxTest", holder).AddComponent<CameraFXTestFeedView>();
        view.noWebCamTexture = new Texture2D(8, 8);
        view.effectTextures.Add(new("plain", new Material("NONE"), eCameraFXFeedUsage.FOUR_THREE_ASPECT));

        // Wakes the view with its fields set. No frame is stepped afterwards, so the material
        // checked below must come from the waking itself.
        holder.SetActive(true);

        Assert.Same(view.effectTextures[0].material, CameraFXTestFeedView.WebCamMaterial);
        Assert.Same(view.noWebCamTexture, CameraFXTestFeedView.WebCamMaterial!.GetTexture(CameraEffectShader.MAIN_TEXTURE));
    }
}
