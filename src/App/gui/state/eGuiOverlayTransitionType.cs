/*
 * Names the transitions an overlay can come in or go out with.
 */
namespace Brindlecut.Gui;

/// <summary>The named overlay transitions.</summary>
public enum eGuiOverlayTransitionType
{
    NONE = -1,
    /// <summary>
    /// Being 0, this is what an unset field holds, not NONE.
    /// </summary>
    STANDARD_VANILLA = 0,
    DRAWING_INTRO_WITH_DELAY = 20,
    PASS_PLAY_DELAY_INTRO = 50,
    INTRO_SLIDES_MENU_INTRO = 60,
    INITIAL_SCREEN_OPTIONS_INTRO = 70,
    TUTORIAL_AUTO_OPEN_INTRO = 80,
    BINARY_POPUP_CONFIRM_PROFILE_DELAY_INTRO = 90,
}
