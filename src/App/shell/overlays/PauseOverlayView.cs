namespace Brindlecut.Shell;

/// <summary>Shown while the console has paused the game; nothing below it can be touched.</summary>
public class PauseOverlayView : GuiTransitioningOverlayView<PauseOverlayState>
{
    public override eGuiOverlayType OverlayType => eGuiOverlayType.PAUSE;

    public override bool IsBlockingInteractionBelow => true;
}
