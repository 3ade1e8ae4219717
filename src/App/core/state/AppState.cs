/*
 * Gathers the app's sub-states in one object, each made with the root except the pass-and-play
 * state, which starts as null. Every sub-state is reached through a plain property, and most also
 * through a Writable one that returns the same object, so a change made through one shows in the
 * other. StateManager owns the installed root and swaps its GUI state when the old screen cannot
 * be shown again.
 */
using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>Root of the persisted state tree. The GUI and pass-and-play states are replaced only through <see cref="IWritableAppState"/>.</summary>
public class AppState : SaveableState, IWritableAppState
{
    /// <summary>
    /// The attribute makes Json.NET include a private field, under the field's own name, so
    /// renaming one of these fields breaks the match with files already saved.
    /// </summary>
    [JsonProperty]
    private AppStateSerialisationData serialisationData = new();

    [JsonProperty]
    private GuiState guiState = new();

    [JsonProperty]
    private ActivityStateContainer activityStateContainer = new();

    [JsonProperty]
    private PartyGameState partyGameState = new();

    [JsonProperty]
    private CameraState cameraState = new();

    [JsonProperty]
    private AppImageContainerState appImageContainerState = new();

    [JsonProperty]
    private UgcActiveCreationStateContainer ugcActiveCreationStateContainer = new();

    [JsonProperty]
    private PassPlayState? passPlayState;

    [JsonProperty]
    private TutorialState tutorialState = new();

    /// <summary>
    /// These three fields carry no JsonProperty and are set afresh whenever an AppState is
    /// constructed.
    /// </summary>
    private readonly SoundState soundState = new();
    private readonly DebugAppState debugState = new();
    /// <summary>
    /// The new GUID gives each AppState object its own id, so installing another state also changes
    /// ClientSessionId, even on the same device.
    /// </summary>
    private readonly string sessionId = DeviceUIDUtil.DeviceUID + "_" + Guid.NewGuid().ToString("D");

    public GuiState GuiState => guiState;

    public ActivityStateContainer ActivityStateContainer => activityStateContainer;

    public PartyGameState PartyGameState => partyGameState;

    public CameraState CameraState => cameraState;

    public AppImageContainerState AppImageContainerState => appImageContainerState;

    public UgcActiveCreationStateContainer UgcActiveCreationStateContainer => ugcActiveCreationStateContainer;

    public PassPlayState? PassPlayState => passPlayState;

    public SoundState SoundState => soundState;

    public TutorialState TutorialState => tutorialState;

    public AppStateSerialisationData SerialisationData => serialisationData;

    public DebugAppState DebugAppState => debugState;

    public string ClientSessionId => sessionId;

    /// <summary>
    /// A pass-and-play state may exist without a game under way, so its flow state is tested as
    /// well as null.
    /// </summary>
    public bool InPassPlayGame => passPlayState != null && passPlayState.State != PassPlayState.eGameFlowState.NONE;

    public IWritableGuiState WritableGuiState => guiState;

    public IWritableActivityStateContainer WritableActivityStateContainer => activityStateContainer;

    public IWritablePartyGameState WritablePartyGameState => partyGameState;

    public IWritableCameraState WritableCameraState => cameraState;

    public IWritableAppImageContainerState WritableAppImageContainerState => appImageContainerState;

    public IWritableUgcActiveCreationStateContainer WritableUgcActiveCreationStateContainer => ugcActiveCreationStateContainer;

    public IWritablePassPlayState? WritablePassPlayState => passPlayState;

    public IWritableTutorialState WritableTutorialState => tutorialState;

    public IWritableDebugAppState WritableDebugAppState => debugState;

    /// <summary>
    /// Implemented explicitly, so replacing the state takes a cast to IWritableAppState, as
    /// StateManager.SetAppState does.
    /// </summary>
    GuiState IWritableAppState.GuiState
    {
        get => guiState;
        set => guiState = value ?? throw new ArgumentNullException(nameof(value));
    }

    PassPlayState? IWritableAppState.PassPlayState
    {
        get => passPlayState;
        // Null is allowed here, unlike for the GUI state, and makes InPassPlayGame false.
        set => passPlayState = value;
    }
}
