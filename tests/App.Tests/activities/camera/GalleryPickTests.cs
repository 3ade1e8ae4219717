/*
 * Drives a gallery pick from the take-photo screen to its outcome in a booted app, and checks the
 * drawing background, the screen's mode and the dispatched events. The constructor boots the app,
 * installs the simulated gallery, closes the intro overlay and goes to the take-photo screen, so
 * each test starts there. A picker test sets NextPick first, then opens the picker, then steps a
 * few frames for the answer to arrive. The last test skips the picker and hands the app a picked
 * event directly.
 */
using Brindlecut.Engine.Media;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>A picture picked from the phone's gallery on the take-photo screen becomes the drawing background like a capture; an oversized one is refused before it is decoded.</summary>
public sealed class GalleryPickTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public GalleryPickTests()
    {
        GalleryRig.Install();
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        m_app.GoTo(eGuiScreenType.TAKE_PHOTO, TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto);
    }

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picked_picture_is_the_new_background_and_counts_as_a_capture(bool zOpenedByTheWorker)
    {
        SimulatedGallery.Current.NextPick = GalleryRig.Picture(800, 600);
        // Read before the pick, because the later check wants a strictly greater time to show that
        // the pick counted as a capture.
        float before = m_app.AppState.CameraState.TimeOfLastPhotoCapture;

        // the request's steps, or the worker's own way to the same two
        if (zOpenedByTheWorker)
            m_app.Events.CameraRollWorker.OpenCameraRollPicker(new Rect(0f, 0f, 10f, 10f));
        else
            m_app.Issue(new OpenCameraRollRequest(new Rect(0f, 0f, 10f, 10f)));
        m_app.Step(3);

        string id = m_app.AppState.AppImageContainerState.DrawingBackgroundImage.TextureId!;
        Assert.Equal((800, 600), (DebugTextureProvider.Instance!.GetTexture(id)!.Texture2D.Width, DebugTextureProvider.Instance.GetTexture(id)!.Texture2D.Height));
        var screen = (TakePhotoScreenState)m_app.CurrentScreen!;
        Assert.Equal(eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE, screen.MainAreaMode);
        Assert.True(m_app.AppState.CameraState.TimeOfLastPhotoCapture > before);
        Assert.False(m_app.Events.CameraRollWorker.IsListening);
    }

    [ExpectLogged("Picked image could not be decoded", "Refused an image of")]
    [Theory]
    [InlineData(5000, 100)]
    [InlineData(0, 0)]
    public void A_picture_too_large_or_none_at_all_is_an_aborted_pick_that_changes_nothing(int zWidth, int zHeight)
    {
        // A width of 0 stands for no picture at all, so NextPick is null; the other row offers a
        // real encoded picture of 5000 by 100.
        SimulatedGallery.Current.NextPick = zWidth == 0 ? null : GalleryRig.Picture(zWidth, zHeight);

        m_app.Issue(new OpenCameraRollRequest(new Rect(0f, 0f, 10f, 10f)));
        m_app.Step(3);

        Assert.True(string.IsNullOrEmpty(m_app.AppState.AppImageContainerState.DrawingBackgroundImage.TextureId));
        Assert.Equal(eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED, ((TakePhotoScreenState)m_app.CurrentScreen!).MainAreaMode);
        Assert.Contains(m_app.Dispatched, d => d is CameraRollImagePickAbortedEventArgs);
        // Only the 5000 by 100 row expects the refusal in the log; for the 0 by 0 row the left
        // side is false, so the line must be missing.
        Assert.Equal(zWidth > 0, m_app.LogLines("Refused an image of 5000x100").Any());
        // the answer ends the listening, so a later answer nobody asked for is not delivered
        Assert.False(m_app.Events.CameraRollWorker.IsListening);
        // Both kinds of answer go straight to the plug-in. Neither may add an event: no picked
        // one, and still just the one abort from the pick above.
        CameraRollPlugin.HandlePickedImageLoadSucceeded(new Texture2D(8, 8));
        CameraRollPlugin.HandleImagePickCancelled();
        m_app.Step();
        Assert.DoesNotContain(m_app.Dispatched, d => d is CameraRollImagePickedEventArgs);
        Assert.Single(m_app.Dispatched, d => d is CameraRollImagePickAbortedEventArgs);
    }

    [Fact]
    public void A_pick_that_arrives_after_the_player_left_the_screen_is_kept_but_not_used()
    {
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithoutSmallCamera);
        string id = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(80, 60), false);

        m_app.Events.HandleReceivedEvent(new CameraRollImagePickedEventArgs(id));
        m_app.Step();

        // The texture must stay in the store even though no background names it.
        Assert.True(DebugTextureProvider.Instance!.HasTexture(id));
        Assert.True(string.IsNullOrEmpty(m_app.AppState.AppImageContainerState.DrawingBackgroundImage.TextureId));
        Assert.DoesNotContain(m_app.Log, e => e.Type is LogType.Error or LogType.Exception or LogType.Assert);
    }
}
