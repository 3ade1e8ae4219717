/*
 * Decides whether a screen forces the two-button popup open or merely tolerates one that is
 * already there, and supplies the configuration for a forced one.
 */
namespace Brindlecut.Shell;

public static class BinaryPopupOverlayVisibilityHelper
{
    /// <summary>On the confirm-profile screen, while the console takes creations and new ones were made, the popup suggests attaching one.</summary>
    public static eGuiScreenOverlaySupportType IsBinaryPopupSupportedByScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration,
        out BinaryPopupOverlayInitialConfiguration? zOverlayConfiguration)
    {
        zOverlayConfiguration = null;
        var app = StateManager.Instance!;
        // Failing any condition still answers SUPPORTED_IF_OPEN, since the popup also serves
        // intents unrelated to this screen. The null test guards the creation check that follows.
        if (zScreenType != eGuiScreenType.CONFIRM_PROFILE || app.AppState.PartyGameState.UgcEnabled != eUgcEnabledState.ENABLED || app.LoadedUGCState == null)
            return eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN;
        UgcHelper.CheckIfPlayerHasNewCreations(app.LoadedUGCState, out bool newDrawings, out bool newWritings);
        // New drawings without new writings, (true, false), give the drawing suggestion; (false,
        // false) gives null and so forces nothing.
        zOverlayConfiguration = (newDrawings, newWritings) switch
        {
            (true, true) => BinaryPopupOverlayInitialConfiguration.BuildSuggestAttachEitherUgcPopupConfig(),
            (true, false) => BinaryPopupOverlayInitialConfiguration.BuildSuggestAttachDrawingUgcPopupConfig(),
            (false, true) => BinaryPopupOverlayInitialConfiguration.BuildSuggestAttachWritingUgcPopupConfig(),
            _ => null,
        };
        // Keeps answer and configuration in step: FORCE_APPEAR is returned exactly when a
        // configuration is supplied.
        return zOverlayConfiguration == null ? eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN : eGuiScreenOverlaySupportType.FORCE_APPEAR;
    }
}
