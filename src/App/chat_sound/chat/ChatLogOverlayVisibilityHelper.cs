namespace Brindlecut.ChatSound;

public static class ChatLogOverlayVisibilityHelper
{
    /// <summary>The chat bar shows on every screen while an online party game runs; the screen does not change the answer.</summary>
    public static eGuiScreenOverlaySupportType IsChatLogOverlaySupportedByScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration) =>
        StateManager.Instance!.AppState.PartyGameState.IsInOnlinePartyGame() && CheckGameStateCompatibility()
            ? eGuiScreenOverlaySupportType.FORCE_APPEAR
            : eGuiScreenOverlaySupportType.NOT_SUPPORTED;

    public static bool CheckGameStateCompatibility()
    {
        var party = StateManager.Instance!.AppState.PartyGameState;
        return party.IsInPartyGame() && party.GameState != ePartyGameState.GAME_ENDED;
    }
}
