namespace Brindlecut.Debug;

/// <summary>
/// What the simulated console reads of the phone's own state, where a real console would use its
/// own knowledge of the game. Without an app state (a server driven on its own) it reads as empty.
/// </summary>
public static class DebugServerPhoneView
{
    private static PartyGameState? Party => StateManager.Instance is { HasAppState: true } states ? states.AppState.PartyGameState : null;

    public static int LocalPlayerId => Party?.LocalPlayerId ?? -1;

    public static bool JokersEnabled => Party?.JokersEnabled ?? false;

    public static bool JokerUsed => Party?.JokerUsed ?? false;

    public static string SelectedUGCId => Party?.SelectedUGCId ?? "";

    public static PlayerDetailState? Player(int zPlayerId) =>
        Party?.CurrentPlayerDetailsState.Players.FirstOrDefault(p => p.PlayerId == zPlayerId);

    public static PlayerDetailState? LocalPlayer => Party?.CurrentPlayerDetailsState.GetLocalPlayer();

    /// <summary>A name the roster does not hold yet reads as empty.</summary>
    public static string PlayerName(int zPlayerId) => Player(zPlayerId)?.Name ?? "";

    /// <summary>The roster keeps no UUID yet; the caller's own record stands in.</summary>
    public static string PlayerUUID(int zPlayerId) => "";

    public static string LocalPlayerName => LocalPlayer?.Name ?? "";

    public static string LocalPlayerPortraitId => LocalPlayer?.PortraitTextureId ?? "";

    public static eGuiScreenType? CurrentScreen =>
        StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen?.ScreenType : null;

    public static ChoosePlayerAnswerScreenState.eScreenFlowState? AnswerScreenFlow =>
        StateManager.Instance is { HasAppState: true } states && states.AppState.GuiState.CurrentScreen is ChoosePlayerAnswerScreenState answer ? answer.State : null;
}
