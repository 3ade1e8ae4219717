namespace Brindlecut.Gui;

/// <summary>The controllers of the overlays that have fields of their own, made once with the GUI controller.</summary>
public class GuiOverlayControllerContainer
{
    public SmallCameraOverlayController SmallCameraController { get; } = new();

    public FramerateDisplayOverlayController FramerateDisplayController { get; } = new();

    public BatteryDisplayOverlayController BatteryDisplayController { get; } = new();

    public ChatLogOverlayController ChatLogController { get; } = new();

    public OptionsOverlayController OptionsController { get; } = new();

    public IntroSlidesOverlayController IntroSlidesController { get; } = new();

    public TutorialOverlayController TutorialOverlayController { get; } = new();
}
