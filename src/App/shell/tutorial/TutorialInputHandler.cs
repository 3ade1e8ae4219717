/*
 * Translates tutorial events into requests for the system interface, holding no state of its own.
 * Opening builds a configuration from a preset for the tutorial type, while changing the type of
 * an overlay sends separate requests for type, mode and the auto-open flag. Both paths end with a
 * telemetry request, so a showing is recorded at its start.
 */
namespace Brindlecut.Shell;

/// <summary>Turns the tutorial worker's events into overlay requests and records each showing.</summary>
public class TutorialInputHandler : InputHandler
{
    public void HandleEvent(OpenOverlayTutorialEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.TUTORIAL, BuildTutorialOverlayConfig(zEvent.TutorialType, zEvent.AutoOpen)));
        SystemInterface.ProcessRequest(new SendTutorialFinishedTelemetryRequest(zEvent.TutorialType));
    }

    public void HandleEvent(UpdateTypeOverlayTutorialEventArgs zEvent)
    {
        SystemInterface.ProcessRequest(new ChangeTutorialTypeOverlayRequest(zEvent.TutorialType));
        // A type change without auto-open sends CLOSED, so the overlay takes the new type but its
        // panel is not opened by this event.
        SystemInterface.ProcessRequest(new ChangeModeTutorialOverlayRequest(zEvent.AutoOpen ? eTutorialVisualMode.OPEN : eTutorialVisualMode.CLOSED));
        SystemInterface.ProcessRequest(new ChangeAutoOpenTutorialOverlayRequest(zEvent.AutoOpen));
        SystemInterface.ProcessRequest(new SendTutorialFinishedTelemetryRequest(zEvent.TutorialType));
    }

    public void HandleEvent(ChangeModeTutorialOverlayEventArgs zEvent) => SystemInterface.ProcessRequest(new ChangeModeTutorialOverlayRequest(zEvent.Mode));

    /// <summary>
    /// Closes the whole overlay, whereas a mode change only affects the panel inside it.
    /// </summary>
    public void HandleEvent(CloseOverlayTutorialEventArgs zEvent) => SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));

    /// <summary>
    /// Picks a preset by type and adapts a clone of it; types without a case use the None preset.
    /// For example, CHAT_BAR with zAutoOpen false yields the ChatBar values with AutoOpen false and
    /// the preset's own intro transition.
    /// </summary>
    public static TutorialOverlayInitialConfiguration BuildTutorialOverlayConfig(eTutorialType zType, bool zAutoOpen)
    {
        var preset = zType switch
        {
            eTutorialType.MANUAL_IP => TutorialOverlayInitialConfiguration.ManualIp,
            eTutorialType.FLICK_CONFIRM_ANSWER => TutorialOverlayInitialConfiguration.FlickAnswer,
            eTutorialType.FLICK_CONFIRM_SEND => TutorialOverlayInitialConfiguration.FlickSend,
            eTutorialType.DRAWING => TutorialOverlayInitialConfiguration.Drawing,
            eTutorialType.CREATE_HUB => TutorialOverlayInitialConfiguration.CreateHub,
            eTutorialType.CHAT_OPEN => TutorialOverlayInitialConfiguration.Chat,
            eTutorialType.CHAT_BAR => TutorialOverlayInitialConfiguration.ChatBar,
            _ => TutorialOverlayInitialConfiguration.None,
        };
        // Cloned because the presets are shared: assigning to one directly would carry this
        // opening's AutoOpen and transition into later ones.
        var config = TutorialOverlayInitialConfiguration.Clone(preset);
        config.AutoOpen = zAutoOpen;
        if (zAutoOpen)
            config.InTransitionType = eGuiOverlayTransitionType.TUTORIAL_AUTO_OPEN_INTRO;
        return config;
    }
}
