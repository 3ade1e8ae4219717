/*
 * Takes photos through the app's request system and checks where each one ends up: the texture
 * store, the local player's portrait, the current activity, the drawing background, or the
 * console. A recording worker stands in the console connection's place and keeps two lists, Sent
 * for traffic and PhotoNotes for cancels and effect notices. The constructor sets up a local
 * player in a running party game, since portraits and mimic photos depend on it. Tests then call
 * Take, which issues the request and steps one frame, before looking at the state.
 */
using Brindlecut.Engine.Media;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party.Resources;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>A capture becomes a stored photo routed by what it was taken for, and what goes to the console.</summary>
public sealed class CaptureRoutingTests : IDisposable
{
    private const int LOCAL = 1;
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly RecordingWorker m_worker = new();

    public CaptureRoutingTests()
    {
        // The worker goes in before the player and game state are set, so whatever those steps
        // send is recorded too.
        m_app.Events.tandemConsoleConnectivityWorker = m_worker;
        var controller = m_app.Events.PartyGameController;
        controller.SetLocalPlayerDetails(LOCAL, 0, "g1", "u1", "n1", "Ann");
        controller.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        // the camera's waits have passed
        m_app.Step(120);
    }

    public void Dispose() => m_app.Dispose();

    private DebugTextureProvider Store => DebugTextureProvider.Instance!;

    /// <summary>
    /// Looked up afresh on each read, so a test that needs an earlier portrait's id must copy it
    /// before taking the next photo. It needs a local player to exist, which the constructor
    /// provides.
    /// </summary>
    private string LocalPortrait => m_app.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()!.PortraitTextureId;

    private void Take(eCapturedPhotoPurpose zPurpose)
    {
        // The frame stepped here counts toward any delay a test measures after the capture.
        m_app.Issue(new CameraTakePictureRequest(zPurpose));
        m_app.Step();
    }

    private int PhotosCounted(string zContext) => m_app.States.AppTelemetryState.NumPhotosTakenInContext(zContext);

    [Fact]
    public void A_portrait_is_the_local_players_at_once_is_sent_once_and_is_what_a_rejoin_asks_for()
    {
        Take(eCapturedPhotoPurpose.PARTY_PORTRAIT);

        string id = LocalPortrait;
        Assert.True(ImageIds.IsValid(id));
        var photo = Store.GetTexture(id)!.Texture2D;
        Assert.Equal((480, 640), (photo.Width, photo.Height));
        Assert.Equal(["image PlayerPortrait"], m_worker.Sent);
        // a portrait transfer not yet started is dropped for the new one, and the console hears the photo has no effect
        Assert.Equal(["cancel PlayerPortrait", "fx off"], m_worker.PhotoNotes);
        Assert.Equal(1, PhotosCounted("PARTY_PORTRAIT"));
        // Copied out while this app is still running, because the app is disposed before the
        // second one boots with the value as its seed.
        string remembered = m_app.Engine.SettingsInstance.GetString(DebugGameDataSaveAndLoad.OLD_PORTRAIT_ID, "");
        Assert.Equal(id, remembered);

        // the next launch rejoins: the portrait taken last time is the one it asks the console for
        m_app.Dispose();
        using var next = AppHarness.Boot(seed: s => s.SetString(DebugGameDataSaveAndLoad.OLD_PORTRAIT_ID, remembered));
        var worker = new RecordingWorker();
        // Must be in place before the join request, since the join itself makes the app ask for
        // the portrait.
        next.Events.tandemConsoleConnectivityWorker = worker;
        next.Issue(new PartyGamePlayerJoinedRequest(PartyGamePlayerJoinedRequest.eType.LOCAL, LOCAL, 0, 0, LOCAL, "g1", "u1", "n1", "Ann"));
        Assert.Equal(id, next.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()!.PortraitTextureId);
        // The recorded entry carries just the first character of the id, in upper case; the line
        // above checks the whole id.
        Assert.Contains("ask " + id[..1].ToUpperInvariant(), worker.Sent);
    }

    [Fact]
    public void Portraits_keep_the_current_one_and_the_one_before_and_drop_the_one_before_that_60_frames_later()
    {
        Take(eCapturedPhotoPurpose.PARTY_PORTRAIT);
        string first = LocalPortrait;
        m_app.Step(60);
        Take(eCapturedPhotoPurpose.PARTY_PORTRAIT);
        string second = LocalPortrait;
        // 70 frames is longer than the 60-frame delay, so the first portrait surviving here shows
        // that the second capture did not mark it for removal.
        m_app.Step(70);
        Assert.True(Store.HasTexture(first));
        Take(eCapturedPhotoPurpose.PARTY_PORTRAIT);
        // With the frame inside Take, this is 59 frames after the third capture was asked for, so
        // the first portrait must still be there. Three more make 62, and it must be gone.
        m_app.Step(58);
        Assert.True(Store.HasTexture(first));
        m_app.Step(3);
        Assert.False(Store.HasTexture(first));
        Assert.True(Store.HasTexture(second));
        Assert.True(Store.HasTexture(LocalPortrait));
    }

    /// <summary>
    /// zWhere is a set of words the test reads: any text means the activity holds the photo, a
    /// leading "background" means the drawing background holds the same one, and "mimic" adds the
    /// mimic screen's polaroid. zNotes lists the expected console notes, joined with "|". The NONE
    /// row shows that a photo with no destination is still stored and counted.
    /// </summary>
    [Theory]
    [InlineData(eCapturedPhotoPurpose.NONE, "", "")]
    [InlineData(eCapturedPhotoPurpose.PARTY_MIMIC, "mimic", "")]
    [InlineData(eCapturedPhotoPurpose.PARTY_QUICK_DRAW, "activity", "")]
    // the console hears that the drawing player's photo is taken, and that it carries an effect
    [InlineData(eCapturedPhotoPurpose.PARTY_DRAWING_CANVAS, "background activity", "top drawer|fx on")]
    public void Each_purpose_routes_its_photo_where_it_belongs_and_every_capture_counts(eCapturedPhotoPurpose zPurpose, string zWhere, string zNotes)
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.Issue(new CameraChangeEffectRequest(eCameraEffect.MIRROR));
        if (zWhere == "mimic")
            m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        // Counted after the activity, effect and screen are set up, so that the difference of one
        // belongs to the capture alone.
        int storedBefore = Store.Dictionary.Count;

        Take(zPurpose);

        var photo = m_app.AppState.ActivityStateContainer.ActivityState as CapturePhotoActivityState;
        string captured = photo?.CapturedPhoto.TextureId ?? "";
        string background = m_app.AppState.AppImageContainerState.DrawingBackgroundImage.TextureId ?? "";
        Assert.Equal(storedBefore + 1, Store.Dictionary.Count);
        Assert.Equal(zWhere.Length > 0, captured.Length > 0);
        // The background must be both filled and the same texture as the activity's photo. For the
        // other purposes the two must not match, so a photo leaking into the background fails the
        // row.
        Assert.Equal(zWhere.StartsWith("background", StringComparison.Ordinal), background.Length > 0 && background == captured);
        if (zWhere == "mimic")
            Assert.Equal(captured, ((MimicPhotoScreenState)m_app.CurrentScreen!).PolaroidTextureId);
        // nothing is sent at capture: the party flow sends the mimic and quick-draw photos later
        Assert.DoesNotContain(m_worker.Sent, s => s.StartsWith("image", StringComparison.Ordinal));
        Assert.Equal(zNotes, string.Join("|", m_worker.PhotoNotes));
        Assert.Equal(1, PhotosCounted(zPurpose.ToString()));
    }

    // a mimic or quick-draw photo goes to the console with whether the camera's effect was on
    [Theory]
    [InlineData(eCapturedPhotoPurpose.PARTY_MIMIC, eCameraEffect.MIRROR, "image MimicPhoto", "fx on")]
    [InlineData(eCapturedPhotoPurpose.PARTY_MIMIC, eCameraEffect.NONE, "image MimicPhoto", "fx off")]
    [InlineData(eCapturedPhotoPurpose.PARTY_QUICK_DRAW, eCameraEffect.MIRROR, "image QuickDraw", "fx on")]
    [InlineData(eCapturedPhotoPurpose.PARTY_QUICK_DRAW, eCameraEffect.NONE, "image QuickDraw", "fx off")]
    public void A_party_photo_is_sent_with_whether_it_carries_an_effect(eCapturedPhotoPurpose zPurpose, eCameraEffect zEffect, string zImage, string zNote)
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.Issue(new CameraChangeEffectRequest(zEffect));
        if (zPurpose == eCapturedPhotoPurpose.PARTY_MIMIC)
            m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        Take(zPurpose);
        // The quick-draw request has to carry the photo's id, while the mimic request takes none,
        // so the id is read before the request is built.
        string captured = ((CapturePhotoActivityState)m_app.AppState.ActivityStateContainer.ActivityState!).CapturedPhoto.TextureId ?? "";

        m_app.Issue(zPurpose == eCapturedPhotoPurpose.PARTY_MIMIC ? new PartyGameSendMimicPhotoRequest() : new PartyGameSendQuickDrawPhotoRequest(captured));
        m_app.Step();

        Assert.Equal([zImage], m_worker.Sent.Where(s => s.StartsWith("image", StringComparison.Ordinal)).ToArray());
        // Compares the whole list, so a note sent at capture time as well as at sending would
        // fail.
        Assert.Equal([zNote], m_worker.PhotoNotes.ToArray());
    }

    [ExpectLogged("Party game mimic photo captured when not in party game!")]
    [Fact]
    public void A_photo_for_the_party_outside_a_party_game_is_kept_but_goes_nowhere()
    {
        // Ends the party game that the constructor began but leaves the local player in place, so
        // the empty portrait below means that none was assigned, not that there is no player.
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.NONE);
        Take(eCapturedPhotoPurpose.PARTY_PORTRAIT);
        Take(eCapturedPhotoPurpose.PARTY_MIMIC);
        // The portrait is passed over without the logged message; the single line expected below
        // comes from the mimic photo.
        Assert.Equal("", LocalPortrait);
        Assert.Single(m_app.LogLines("Party game mimic photo captured when not in party game!"));
        Assert.Empty(m_worker.Sent);
    }

    [ExpectLogged("The camera gave no picture for PARTY_PORTRAIT; nothing was taken", "The camera read-back failed")]
    [Fact]
    public void A_failed_read_back_is_a_failed_capture_not_a_stale_photo()
    {
        // The values before the capture are read after the failure is switched on but before Take,
        // so the checks below can show that nothing moved.
        SimulatedCameras.Current.FailReadBack = true;
        float before = m_app.AppState.CameraState.TimeOfLastPhotoCapture;
        int stored = Store.Dictionary.Count;

        Take(eCapturedPhotoPurpose.PARTY_PORTRAIT);

        Assert.Equal(stored, Store.Dictionary.Count);
        Assert.Equal("", LocalPortrait);
        Assert.Empty(m_worker.Sent);
        Assert.Equal(0, PhotosCounted("PARTY_PORTRAIT"));
        // An unchanged time means that a failed capture does not start the take-photo wait, so the
        // player can try again at once as far as that wait goes.
        Assert.Equal(before, m_app.AppState.CameraState.TimeOfLastPhotoCapture);
        Assert.Single(m_app.LogLines("The camera read-back failed"));
    }

    [Fact]
    public void The_workshop_crop_resamples_the_background_to_480_by_640_and_lets_the_source_go()
    {
        m_app.GoTo(eGuiScreenType.TAKE_PHOTO, TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto);
        // The source is 16:9 and the crop covers it whole, so a 480 by 640 result shows that the
        // output size is fixed and does not follow the source's shape.
        var wide = new Texture2D(1280, 720);
        string source = Store.StoreBitmapTexture(wide, false);
        m_app.Events.AppImageContainerController.SetBackgroundImage(source);
        // Opened so that the crop has something to close; without it the overlay check below would
        // pass for nothing.
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));

        m_app.Issue(new CameraCropImageRequest(new Rect(0f, 0f, 1f, 1f)));
        Assert.False(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));

        string cropped = m_app.AppState.AppImageContainerState.DrawingBackgroundImage.TextureId!;
        Assert.NotEqual(source, cropped);
        Assert.False(Store.HasTexture(source));
        var result = Store.GetTexture(cropped)!.Texture2D;
        Assert.Equal((480, 640), (result.Width, result.Height));
        var screen = (TakePhotoScreenState)m_app.CurrentScreen!;
        Assert.Equal((eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE, eTakePhotoScreenCaptureAreaMode.DRAWING_CONFIRMATION), (screen.MainAreaMode, screen.CaptureAreaMode));
    }
}
