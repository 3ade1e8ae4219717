/*
 * Picks the overlay state class for a type and hands it whatever configuration it needs. Types
 * fall into three groups: some ignore the configuration, some accept a missing one, and some
 * demand their own class through FactoryConfiguration.Required. Nothing is kept between calls, and
 * adding the new state to the open overlays is left to the caller.
 */
namespace Brindlecut.Gui;

/// <summary>Turns an overlay type and its configuration into a fresh overlay state.</summary>
public static class GuiOverlayStateFactory
{
    /// <summary>
    /// Returns null only for an unsupported type, and throws ArgumentException when a demanded
    /// configuration is missing or of another class, so a caller has two kinds of failure to allow
    /// for.
    /// </summary>
    public static GuiOverlayState? Build(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        var c = zInitialConfig;
        switch (zOverlayType)
        {
            case eGuiOverlayType.NAVIGATION_BAR:
                // A missing or wrong-class configuration falls back to a clone of VanillaIn, so
                // the new state is not given the shared preset itself.
                return new NavigationBarOverlayState(c as NavigationBarOverlayInitialConfiguration
                    ?? NavigationBarOverlayInitialConfiguration.Clone(NavigationBarOverlayInitialConfiguration.VanillaIn));
            case eGuiOverlayType.CAMERA_EFFECTS_PANEL: return new CameraEffectsPanelOverlayState();
            case eGuiOverlayType.SMALL_CAMERA: return new SmallCameraOverlayState();
            case eGuiOverlayType.PROFILE_ENTRY_CRUMBS: return new ProfileEntryCrumbsOverlayState();
            case eGuiOverlayType.CONNECTION_WARNING:
                // With no configuration this throws "CONNECTION_WARNING needs a
                // ConnectionWarningPopupOverlayInitialConfiguration; got none."
                return new ConnectionWarningPopupOverlayState(FactoryConfiguration.Required<ConnectionWarningPopupOverlayInitialConfiguration>(zOverlayType, c));
            case eGuiOverlayType.UNARY_POPUP: return new UnaryPopupOverlayState(FactoryConfiguration.Required<UnaryPopupOverlayInitialConfiguration>(zOverlayType, c));
            case eGuiOverlayType.BINARY_POPUP: return new BinaryPopupOverlayState(FactoryConfiguration.Required<BinaryPopupOverlayInitialConfiguration>(zOverlayType, c));
            case eGuiOverlayType.BINARY_OBJECT_POPUP:
                return new BinaryObjectPopupOverlayState(FactoryConfiguration.Required<BinaryObjectPopupOverlayInitialConfiguration>(zOverlayType, c));
            // The configuration is optional here: another class becomes null through the cast, and
            // the state's constructor receives that null.
            case eGuiOverlayType.SLIDE_TO_CONFIRM: return new SlideToConfirmOverlayState(c as SlideToConfirmOverlayInitialConfiguration);
            case eGuiOverlayType.CHAT_LOG_OVERLAY: return new ChatLogOverlayState();
            case eGuiOverlayType.PAUSE: return new PauseOverlayState();
            case eGuiOverlayType.OPTIONS: return new OptionsOverlayState(FactoryConfiguration.Required<OptionsOverlayInitialConfiguration>(zOverlayType, c));
            case eGuiOverlayType.TUTORIAL: return new TutorialOverlayState(FactoryConfiguration.Required<TutorialOverlayInitialConfiguration>(zOverlayType, c));
            case eGuiOverlayType.TIMER_DISPLAY: return new TimerDisplayOverlayState();
            case eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS: return new PartyGameConnectionStatusOverlayState();
            case eGuiOverlayType.FRAMERATE_DISPLAY: return new FramerateDisplayOverlayState(" ");
            case eGuiOverlayType.DEBUG_BLOCKER: return new DebugBlockerOverlayState();
            case eGuiOverlayType.BATTERY_DISPLAY: return new BatteryDisplayOverlayState(" ");
            case eGuiOverlayType.INTRO_SLIDES: return new IntroSlidesOverlayState(FactoryConfiguration.Required<IntroSlidesOverlayInitialConfiguration>(zOverlayType, c));
            case eGuiOverlayType.DISCONNECTED_POPUP: return new DisconnectedPopupOverlayState();
            case eGuiOverlayType.WIFI_CONNECTIVITY:
                return new WifiConnectivityOverlayState(FactoryConfiguration.Required<WifiConnectivityOverlayStateInitialConfiguration>(zOverlayType, c));
            case eGuiOverlayType.NETWORK_DIAGNOSTICS: return new DebugNetworkDiagnosticsDisplayOverlayState();
            default:
                // NONE is logged by its name, while a number without a name, such as 3, is logged
                // as "3"; the invariant culture keeps the digits the same on every device.
                GameEngine.Log.LogError("Unsupported overlay type " + (Enum.GetName(zOverlayType) ?? ((int)zOverlayType).ToString(System.Globalization.CultureInfo.InvariantCulture)));
                return null;
        }
    }
}
