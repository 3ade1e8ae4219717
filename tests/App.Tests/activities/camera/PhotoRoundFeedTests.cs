using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party.Resources;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The mimic screen's main area: the live feed and its viewfinder, the flash of a capture, the polaroid in the feed's place, and each showing starting afresh.</summary>
public sealed class PhotoRoundFeedTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public PhotoRoundFeedTests()
    {
        m_app.Events.tandemConsoleConnectivityWorker = new RecordingWorker();
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        var controller = m_app.Events.PartyGameController;
        controller.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        controller.SetGameState(ePartyGameState.MIMIC_PHOTO);
        m_app.Step(60);
    }

    public void Dispose() => m_app.Dispose();

    private MimicPhotoScreenMainFeedAreaView Main => m_app.Engine.WorldInstance.FindAll<MimicPhotoScreenMainFeedAreaView>(true).Single();

    private Texture2D? Polaroid => (Texture2D?)Main.flickablePolaroid!.photoUITexture!.mainTexture;

    // a new round's capture activity, then the screen, stepped only until its view first refreshed
    private void Open()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.Change(eGuiScreenType.MIMIC_PHOTO);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<MimicPhotoScreenMainFeedAreaView>() != null, "the mimic screen made");
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, m_app.Screen().TransitionPhase);
    }

    private void Capture()
    {
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
        m_app.Events.HandleReceivedEvent(new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.CAPTURE));
        m_app.Step();
    }

    private void AssertShowsTheFeed(string zWhen)
    {
        var main = Main;
        Assert.True(main.feedContainer!.ActiveSelf, zWhen + ": the feed shown");
        Assert.False(main.capturedImageContainer!.ActiveSelf, zWhen + ": no polaroid");
        Assert.False(main.flash!.SceneObject.ActiveSelf, zWhen + ": no flash");
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, main.flash.State);
    }

    [Fact]
    public void A_capture_flashes_once_and_puts_the_photo_on_the_polaroid_in_the_feeds_place_and_the_viewfinder_goes()
    {
        Open();
        AssertShowsTheFeed("coming in");
        // the viewfinder waits, hidden, for the screen to settle
        Assert.True(Main.viewfinderVisual!.IsOut);
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
        m_app.Step(40);
        Assert.True(Main.viewfinderVisual.IsIn);

        Capture();

        var main = Main;
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, main.flash!.State);
        Assert.True(main.capturedImageContainer!.ActiveSelf);
        Assert.False(main.feedContainer!.ActiveSelf);
        var photo = ((CapturePhotoActivityState)m_app.AppState.ActivityStateContainer.ActivityState!).CapturedPhoto.TextureId;
        Assert.NotNull(Polaroid);
        Assert.Same(DebugTextureProvider.Instance!.GetTexture(photo)!.Texture2D, Polaroid);
        m_app.Step(40);
        Assert.True(main.viewfinderVisual!.IsOut, "no viewfinder over a photo");
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, main.flash.State);
    }

    [Fact]
    public void A_screen_left_during_the_flash_shows_the_feed_again_at_its_next_showing_and_drops_the_old_photo()
    {
        Open();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
        Capture();
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, Main.flash!.State);

        m_app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<MimicPhotoScreenMainFeedAreaView>() == null, "the mimic screen gone");
        Assert.Null(Polaroid);

        Open();
        AssertShowsTheFeed("the next showing");
        Assert.True(Main.viewfinderVisual!.IsOut);
    }
}
