namespace Brindlecut.Core;

/// <summary>Root of the persisted state tree.</summary>
public class AppState : SaveableState
{
    private GuiState guiState = new();
    private ActivityStateContainer activityStateContainer = new();
    private PartyGameState partyGameState = new();
    private readonly string sessionId = GameEngine.Device.DeviceUniqueIdentifier + "_" + Guid.NewGuid().ToString("D");

    public GuiState GuiState => guiState;

    public IWritableGuiState WritableGuiState => guiState;

    public ActivityStateContainer ActivityStateContainer => activityStateContainer;

    public PartyGameState PartyGameState => partyGameState;

    /// <summary>This run's client session id: the device id, "_" and a new GUID.</summary>
    public string ClientSessionId => sessionId;
}
