/*
 * Holds the create hub's step back while a tutorial panel is moving or in the way, so its touches
 * do not start too early.
 */
namespace Brindlecut.Debug;

/// <summary>The create hub's step: it waits for the hub and any tutorial panel to settle.</summary>
public class AutomaticGamePlayerCreateHubScreenTest : AutomaticGamePlayerPerScreenTest
{
    public override bool IsAppropriate
    {
        get
        {
            if (!base.IsAppropriate || Gui is not { } gui)
                return false;
            if (gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState tutorial)
            {
                // A panel that opened by itself blocks the step until it is CLOSED; one opened
                // otherwise blocks only during its transition.
                if (tutorial.IsMidTransition || (tutorial.AutoOpened && tutorial.TutorialMode != eTutorialVisualMode.CLOSED))
                    return false;
                if (gui.CurrentScreen is TransitioningGuiScreenState { ScreenType: eGuiScreenType.UGC_CREATE_HUB, IsMidTransition: true })
                    return false;
            }
            return true;
        }
    }
}
