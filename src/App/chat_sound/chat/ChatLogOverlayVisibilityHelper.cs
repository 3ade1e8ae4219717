namespace Brindlecut.ChatSound;

public static class ChatLogOverlayVisibilityHelper
{
    /// <summary>The chat bar shows on every screen while an online party game runs.</summary>
    public static eGuiScreenOverlaySupportType IsChatLogOverlaySupportedByScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration) =>
        StateManager.Instance!.AppState.PartyGameState.IsInOnlinePartyGame() ? eGuiScreenOverlaySupportType.FORCE_APPEAR : eGuiScreenOverlaySupportType.NOT_SUPPORTED;
}
