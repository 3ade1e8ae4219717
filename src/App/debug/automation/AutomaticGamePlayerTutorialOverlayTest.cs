/*
 * Separates the create hub's tutorial from all others, so that each can have its own touches.
 */
namespace Brindlecut.Debug;

/// <summary>The tutorial panel's step, while the panel is open.</summary>
public class AutomaticGamePlayerTutorialOverlayTest : AutomaticGamePlayerPerOverlayTest
{
    public enum eAutomationTutorialType
    {
        INVALID = 0,
        CREATE_HUB = 1,
        GENERIC = 2,
    }

    // set in the scene
    public eAutomationTutorialType tutorialType;

    public override bool IsAppropriate
    {
        get
        {
            // Being open as an overlay is not enough: the panel's mode must be OPEN as well.
            if (!base.IsAppropriate || OverlayState<TutorialOverlayState>() is not { TutorialMode: eTutorialVisualMode.OPEN } tutorial)
                return false;
            // CREATE_HUB and GENERIC exclude each other, so an open panel suits just one of them;
            // INVALID never fits.
            return tutorialType switch
            {
                eAutomationTutorialType.GENERIC => tutorial.TutorialType != eTutorialType.CREATE_HUB,
                eAutomationTutorialType.CREATE_HUB => tutorial.TutorialType == eTutorialType.CREATE_HUB,
                _ => false,
            };
        }
    }
}
