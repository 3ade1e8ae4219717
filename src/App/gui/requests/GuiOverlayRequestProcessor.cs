/*
 * Carries out the general overlay requests through the overlay system controller and forwards
 * requests of particular overlays to six sub-processors by a further handshake. Opening, closing
 * and completing a transition are followed by a camera settings check, since they change which
 * overlays are showing. GUIRequestProcessor owns this processor, supplies its system interface and
 * sends it the overlay requests.
 */
namespace Brindlecut.Gui;

/// <summary>Opens, closes and completes overlays through the overlay system, and hands the overlays' own requests to their processors.</summary>
public class GuiOverlayRequestProcessor : RequestProcessor
{
    private readonly FramerateDisplayOverlayRequestProcessor framerateDisplayOverlayRequestProcessor = new();
    private readonly BatteryDisplayOverlayRequestProcessor batteryDisplayOverlayRequestProcessor = new();
    private readonly SmallCameraOverlayRequestProcessor smallCameraOverlayRequestProcessor = new();
    private readonly OptionsOverlayRequestProcessor optionsOverlayRequestProcessor = new();
    private readonly IntroSlidesOverlayRequestProcessor introSlidesOverlayRequestProcessor = new();
    private readonly TutorialOverlayRequestProcessor tutorialOverlayRequestProcessor = new();

    /// <summary>
    /// Called by GUIRequestProcessor's method of the same name. The provider has to be passed on by
    /// hand, so a new sub-processor needs its own line here.
    /// </summary>
    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zSystemInterface)
    {
        base.SetSystemInterfaceReference(zSystemInterface);
        framerateDisplayOverlayRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        smallCameraOverlayRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        batteryDisplayOverlayRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        optionsOverlayRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        introSlidesOverlayRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        tutorialOverlayRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
    }

    /// <summary>
    /// Looked up on each use rather than stored, so it works only once the system interface has
    /// been set.
    /// </summary>
    private GuiOverlaySystemController Overlays => SystemInterface.GuiController.OverlaySystem;

    public void ProcessRequest(GuiOpenOverlayRequest zRequest)
    {
        // The configuration may be null, which is what GuiOpenOverlayRequest carries when its
        // sender gives none.
        Overlays.EnsureOverlayOpen(zRequest.OverlayType, zRequest.InitialConfiguration);
        // Comes after the overlay call so that the check sees the overlay's new state; the close
        // and completion handlers keep the same order.
        EnsureCameraSettingsAreCorrect(false);
    }

    public void ProcessRequest(GuiCloseOverlayRequest zRequest)
    {
        Overlays.EnsureOverlayClosed(zRequest.OverlayType, false);
        EnsureCameraSettingsAreCorrect(false);
    }

    /// <summary>
    /// Replays the intro of the overlay without the camera check that the neighbouring handlers
    /// make.
    /// </summary>
    public void ProcessRequest(GuiForceOverlayInitialiseRequest zRequest) =>
        Overlays.ForceOverlayTransitionIn(zRequest.OverlayType, zRequest.InitialConfiguration);

    /// <summary>
    /// Reports that an overlay's transition has ended. The transition type goes along with the
    /// overlay type, so the overlay system can tell which transition finished.
    /// </summary>
    public void ProcessRequest(MarkGuiOverlayTransitionCompleteRequest zRequest)
    {
        Overlays.MarkTransitionComplete(zRequest.OverlayType, zRequest.TransitionType);
        EnsureCameraSettingsAreCorrect(false);
    }

    /// <summary>
    /// From here down, requests of single overlays are handed on unchanged. No camera check
    /// follows, so a sub-processor whose request affects the camera must see to that itself.
    /// </summary>
    public void ProcessRequest(FramerateDisplayOverlayRequest zRequest) => zRequest.PerformProcessorHandshake(framerateDisplayOverlayRequestProcessor);

    public void ProcessRequest(BatteryDisplayOverlayRequest zRequest) => zRequest.PerformProcessorHandshake(batteryDisplayOverlayRequestProcessor);

    public void ProcessRequest(SmallCameraOverlayRequest zRequest) => zRequest.PerformProcessorHandshake(smallCameraOverlayRequestProcessor);

    public void ProcessRequest(OptionsOverlayRequest zRequest) => zRequest.PerformProcessorHandshake(optionsOverlayRequestProcessor);

    public void ProcessRequest(IntroSlidesOverlayRequest zRequest) => zRequest.PerformProcessorHandshake(introSlidesOverlayRequestProcessor);

    public void ProcessRequest(TutorialOverlayRequest zRequest) => zRequest.PerformProcessorHandshake(tutorialOverlayRequestProcessor);
}
