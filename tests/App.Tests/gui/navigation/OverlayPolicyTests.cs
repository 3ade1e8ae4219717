/*
 * Checks which overlays a screen forces open, leaves alone if open, or does not allow, and what
 * follows from that for the running app. The first tests put the question to
 * GuiScreenOverlayHelper for one overlay and screen at a time; the later ones change screens and
 * look at the overlay states that result. The last test asks CameraSettingsHelper, whose answers
 * change with the open overlay, the screen and the round. The helpers are called statically with
 * no app passed in, but each test still boots one, which also collects the log lines.
 */
namespace Brindlecut.Tests.Gui.Navigation;

public sealed class OverlayPolicyTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Drops the overlay configuration that the helper also returns; a test that needs it calls the
    /// helper itself. By default the screen has no configuration and a vanilla intro.
    /// </summary>
    private static eGuiScreenOverlaySupportType Ask(eGuiOverlayType zOverlay, eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfig = null,
        eGuiScreenTransitionType zIntro = eGuiScreenTransitionType.STANDARD_VANILLA) =>
        GuiScreenOverlayHelper.DoesScreenSupportOverlay(zOverlay, zScreen, zConfig, out _, zIntro);

    /// <summary>
    /// These answers hold for a screen without a configuration. For GENERAL_HOLDING that matters:
    /// the small camera is kept if open here, but a configuration can force it.
    /// </summary>
    public static TheoryData<eGuiOverlayType, eGuiScreenType, eGuiScreenOverlaySupportType> Table => new()
    {
        { eGuiOverlayType.NAVIGATION_BAR, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiOverlayType.NAVIGATION_BAR, eGuiScreenType.INITIAL_INTRO, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiOverlayType.NAVIGATION_BAR, eGuiScreenType.DRAWING, eGuiScreenOverlaySupportType.FORCE_APPEAR },
        { eGuiOverlayType.SMALL_CAMERA, eGuiScreenType.PARTY_CONTINUE, eGuiScreenOverlaySupportType.FORCE_APPEAR },
        { eGuiOverlayType.SMALL_CAMERA, eGuiScreenType.JOKER_EARNED, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        { eGuiOverlayType.SMALL_CAMERA, eGuiScreenType.GENERAL_HOLDING, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        { eGuiOverlayType.SMALL_CAMERA, eGuiScreenType.QUICK_DRAW_HOLDING, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiOverlayType.PROFILE_ENTRY_CRUMBS, eGuiScreenType.CARD_ENTRY, eGuiScreenOverlaySupportType.FORCE_APPEAR },
        { eGuiOverlayType.PROFILE_ENTRY_CRUMBS, eGuiScreenType.DRAWING, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiOverlayType.BINARY_POPUP, eGuiScreenType.CONFIRM_PROFILE, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        { eGuiOverlayType.CHAT_LOG_OVERLAY, eGuiScreenType.DRAWING, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiOverlayType.OPTIONS, eGuiScreenType.STARTUP, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiOverlayType.OPTIONS, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.FORCE_APPEAR },
        { eGuiOverlayType.TIMER_DISPLAY, eGuiScreenType.DRAWING, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiOverlayType.PAUSE, eGuiScreenType.DRAWING, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        { eGuiOverlayType.INTRO_SLIDES, eGuiScreenType.STARTUP, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        // the link's warnings stay over whatever screen comes next
        { eGuiOverlayType.CONNECTION_WARNING, eGuiScreenType.DRAWING, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        { eGuiOverlayType.DISCONNECTED_POPUP, eGuiScreenType.JOINED_GAME, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        { eGuiOverlayType.TUTORIAL, eGuiScreenType.DRAWING, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiOverlayType.CAMERA_EFFECTS_PANEL, eGuiScreenType.TAKE_PHOTO, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { (eGuiOverlayType)77, eGuiScreenType.INITIAL, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_overlay_is_forced_kept_or_hidden_per_screen(eGuiOverlayType zOverlay, eGuiScreenType zScreen, eGuiScreenOverlaySupportType zExpected)
    {
        Assert.Equal(zExpected, Ask(zOverlay, zScreen));
        // These three are not decided by screen. The helper answers NOT_SUPPORTED for them and
        // logs one line, and the undefined value 77 is treated the same way without throwing.
        bool perScreen = zOverlay is not (eGuiOverlayType.TUTORIAL or eGuiOverlayType.CAMERA_EFFECTS_PANEL or (eGuiOverlayType)77);
        // The count is exact, so an overlay that is decided by screen must leave no such line
        // behind.
        Assert.Equal(perScreen ? 0 : 1, m_app.LogLines("not a per-screen overlay").Count());
    }

    /// <summary>
    /// NONE falls on the unsupported side, so a caller that asks only IsSupported treats it like
    /// NOT_SUPPORTED.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenOverlaySupportType.FORCE_APPEAR, true)]
    [InlineData(eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN, true)]
    [InlineData(eGuiScreenOverlaySupportType.NOT_SUPPORTED, false)]
    [InlineData(eGuiScreenOverlaySupportType.NONE, false)]
    public void A_forced_overlay_counts_as_supported_as_one_kept_if_open_does(eGuiScreenOverlaySupportType zSupport, bool zSupported) =>
        Assert.Equal(zSupported, GuiScreenOverlayHelper.IsSupported(zSupport));

    [Fact]
    public void A_holding_configuration_decides_the_small_camera_and_the_initial_intro_gets_its_own_options_intro()
    {
        // The configuration overrides the table: the same overlay and screen without one answer
        // SUPPORTED_IF_OPEN.
        Assert.Equal(eGuiScreenOverlaySupportType.FORCE_APPEAR, Ask(eGuiOverlayType.SMALL_CAMERA, eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera));
        Assert.Equal(eGuiScreenOverlaySupportType.NOT_SUPPORTED, Ask(eGuiOverlayType.SMALL_CAMERA, eGuiScreenType.LOOK_AT_TV_HOLDING, HoldingScreenInitialConfiguration.WithoutSmallCamera));

        // The two calls differ only in the screen's intro transition, so any difference between
        // the returned configurations comes from that.
        GuiScreenOverlayHelper.DoesScreenSupportOverlay(eGuiOverlayType.OPTIONS, eGuiScreenType.INITIAL, null, out var intro, eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION);
        GuiScreenOverlayHelper.DoesScreenSupportOverlay(eGuiOverlayType.OPTIONS, eGuiScreenType.INITIAL, null, out var vanilla, eGuiScreenTransitionType.STANDARD_VANILLA);
        var introConfig = Assert.IsType<OptionsOverlayInitialConfiguration>(intro);
        // The intro case returns an object of its own, not the shared preset, yet with the
        // preset's transition type.
        Assert.NotSame(OptionsOverlayInitialConfiguration.InitialScreenIn, introConfig);
        Assert.Equal(OptionsOverlayInitialConfiguration.InitialScreenIn.InTransitionType, introConfig.InTransitionType);
        Assert.Equal(OptionsOverlayInitialConfiguration.VanillaIn.InTransitionType, ((OptionsOverlayInitialConfiguration)vanilla!).InTransitionType);
    }

    [Fact]
    public void A_screen_change_opens_the_forced_overlays_and_closes_the_unsupported_ones()
    {
        m_app.GoTo(eGuiScreenType.INITIAL);
        Assert.True(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.OPTIONS));
        // GoTo has run the change to its end, so an overlay this screen does not support must have
        // no state left, not merely be closing.
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.NAVIGATION_BAR));

        m_app.GoTo(eGuiScreenType.DRAWING);
        Assert.True(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.NAVIGATION_BAR));

        // Change is used without stepping, to catch the bar at the start of its outro; the normal
        // change has closed it in the same call.
        m_app.Change(eGuiScreenType.INITIAL);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, m_app.OverlayPhase(eGuiOverlayType.NAVIGATION_BAR));
    }

    [Fact]
    public void An_immediate_change_removes_the_unsupported_overlays_at_once_and_slide_to_confirm_goes_on_every_change()
    {
        // DRAWING forces the navigation bar open, so there is an unsupported overlay for the next
        // change to remove.
        m_app.GoTo(eGuiScreenType.DRAWING);
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.SLIDE_TO_CONFIRM));
        m_app.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);

        // No state remains even though no step was run, whereas a normal change leaves the bar in
        // TRANSITIONING_OUT. The forced OPTIONS overlay below is likewise open before any step.
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.NAVIGATION_BAR));
        Assert.False(m_app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.SLIDE_TO_CONFIRM));
        Assert.True(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.OPTIONS));
    }

    [Fact]
    public void The_small_camera_faces_the_player_and_a_drawing_rounds_quick_draw_photo_uses_the_rear_camera_without_effect()
    {
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.SMALL_CAMERA));
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, CameraSettingsHelper.ManageDesiredCameraFacingDirection());
        Assert.Equal(eCameraAvailability.ON_WITH_SHUTDOWN, CameraSettingsHelper.ManageDesiredCameraAvailability());
        // The small camera asks for the front camera, so it is closed before the photo screen is
        // asked about.
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.SMALL_CAMERA));

        // The round type has to be in place before the helper is asked, as it is the drawing round
        // together with the photo screen that calls for the rear camera.
        m_app.AppState.WritablePartyGameState.CurrentRoundType = RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING;
        // An immediate change makes the photo screen current within the call, so the settings can
        // be read without stepping.
        m_app.Change(eGuiScreenType.QUICK_DRAW_PHOTO, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, new QuickDrawPhotoScreenInitialConfiguration("a cat"));
        Assert.Equal(eCameraFacingDirection.REAR_FACING, CameraSettingsHelper.ManageDesiredCameraFacingDirection());
        Assert.Equal(eCameraEffect.NONE, CameraSettingsHelper.ManageDesiredCameraEffects());
        // The photo screen asks for STAY_ON, where the small camera asked for ON_WITH_SHUTDOWN.
        Assert.Equal(eCameraAvailability.STAY_ON, CameraSettingsHelper.ManageDesiredCameraAvailability());
    }
}
