/*
 * Identifies overlays, both for the factory's choice of state class and for lookups among the open
 * ones. The numbers are set by hand with gaps, so a new overlay can take a free one without
 * shifting those already saved.
 */
namespace Brindlecut.Gui;

/// <summary>The overlays of the app; the numbers are written to state files.</summary>
public enum eGuiOverlayType
{
    NONE = 0,
    NAVIGATION_BAR = 2,
    CAMERA_EFFECTS_PANEL = 9,
    SMALL_CAMERA = 10,
    PROFILE_ENTRY_CRUMBS = 20,
    CONNECTION_WARNING = 25,
    UNARY_POPUP = 29,
    BINARY_POPUP = 30,
    BINARY_OBJECT_POPUP = 31,
    SLIDE_TO_CONFIRM = 33,
    CHAT_LOG_OVERLAY = 34,
    PAUSE = 35,
    OPTIONS = 37,
    TUTORIAL = 38,
    TIMER_DISPLAY = 40,
    PARTY_GAME_CONNECTION_STATUS = 50,
    FRAMERATE_DISPLAY = 90,
    DEBUG_BLOCKER = 91,
    BATTERY_DISPLAY = 92,
    INTRO_SLIDES = 95,
    DISCONNECTED_POPUP = 96,
    WIFI_CONNECTIVITY = 101,
    NETWORK_DIAGNOSTICS = 200,
}
