/*
 * Splits the continue screen into separate steps by the button on show, read afresh from the
 * screen's mode at each check.
 */
namespace Brindlecut.Debug;

/// <summary>The continue screen's step, for the button it shows.</summary>
public class AutomaticGamePlayerContinueScreenTest : AutomaticGamePlayerPerScreenTest
{
    public enum eContinueType
    {
        INVALID = 0,
        NONE = 1,
        CONTINUE_BUTTON = 2,
        START_BUTTON = 3,
    }

    // set in the scene
    public eContinueType continueType;

    public override bool IsAppropriate
    {
        get
        {
            if (!base.IsAppropriate)
                return false;
            // A current screen of another class counts as mode NONE, which only the NONE and
            // INVALID steps accept.
            var mode = (Gui?.CurrentScreen as PartyContinueScreenState)?.ScreenMode ?? ePartyContinueScreenMode.NONE;
            // NONE takes every mode without a button, while INVALID falls to the default and fits
            // whatever the mode.
            return continueType switch
            {
                eContinueType.NONE => mode is not (ePartyContinueScreenMode.SHOWING_CONTINUE_BUTTON or ePartyContinueScreenMode.SHOWING_START_BUTTON),
                eContinueType.CONTINUE_BUTTON => mode == ePartyContinueScreenMode.SHOWING_CONTINUE_BUTTON,
                eContinueType.START_BUTTON => mode == ePartyContinueScreenMode.SHOWING_START_BUTTON,
                _ => true,
            };
        }
    }

    public override string GetTestName() => base.GetTestName() + "_" + continueType;
}
