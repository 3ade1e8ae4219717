namespace Brindlecut.Core;

/// <summary>
/// The scene singleton that owns every state object of the app for the life of the app, and
/// the two limits on kept creations. Installing an app state brings the GUI into a state that
/// can be shown.
/// </summary>
public class StateManager : SingletonSceneBehaviour<StateManager>
{
    /// <summary>Screens that cannot be shown again from a state that was written earlier.</summary>
    private static readonly HashSet<eGuiScreenType> s_notRestorable =
    [
        eGuiScreenType.JOINED_GAME, eGuiScreenType.CHOOSE_PLAYER_ANSWER, eGuiScreenType.MIMIC_PHOTO, eGuiScreenType.QUICK_DRAW_PHOTO,
        eGuiScreenType.CARD_ENTRY, eGuiScreenType.CONFIRM_PROFILE, eGuiScreenType.PARTY_UGC_PICKER, eGuiScreenType.PROFILE_PORTRAIT_PHOTO,
        eGuiScreenType.JOKER_EARNED, eGuiScreenType.GENERAL_HOLDING, eGuiScreenType.OTHER_PHOTO_HOLDING, eGuiScreenType.OTHER_UGC_HOLDING,
        eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenType.QUICK_DRAW_HOLDING, eGuiScreenType.PARTY_CONTINUE, eGuiScreenType.MANUAL_IP_ENTRY,
        eGuiScreenType.CHOOSE_VORN,
    ];

    /// <summary>Overlays closed whenever an app state is installed, in this order.</summary>
    private static readonly eGuiOverlayType[] s_closedOnInstall =
    [
        eGuiOverlayType.PAUSE, eGuiOverlayType.CHAT_LOG_OVERLAY, eGuiOverlayType.CONNECTION_WARNING, eGuiOverlayType.UNARY_POPUP,
        eGuiOverlayType.BINARY_POPUP, eGuiOverlayType.BINARY_OBJECT_POPUP, eGuiOverlayType.CAMERA_EFFECTS_PANEL, eGuiOverlayType.TUTORIAL,
    ];

    private CheatFloat? ugcDrawingLimit;
    private CheatFloat? ugcQuestionLimit;
    private AppState? appState;
    private DebugConsoleConnectivityState? consoleConnectivityState;
    private QuestionResourcesState? questionResourcesState;
    private UGCState? ugcState;
    private AppTelemetryState? appTelemetryState;
    private PermissionsState? permissionsState;

    public AppState AppState => Built(appState);

    /// <summary>False until the state holder has built its states.</summary>
    public bool HasAppState => appState != null;

    public DebugConsoleConnectivityState ConsoleConnectivityState => Built(consoleConnectivityState);

    public QuestionResourcesState QuestionResourcesState => Built(questionResourcesState);

    public UGCState UGCState => ugcState ?? throw new InvalidOperationException("No content state has been loaded.");

    /// <summary>The content state for readers that must cope with none loaded; it cannot replace it.</summary>
    public UGCState? LoadedUGCState => ugcState;

    public AppTelemetryState AppTelemetryState => Built(appTelemetryState);

    public PermissionsState PermissionsState => Built(permissionsState);

    /// <summary>The permissions state, or none before the boot has loaded it.</summary>
    public PermissionsState? PermissionsStateIfBuilt => permissionsState;

    public DebugConsoleConnectivityState WritableConsoleConnectivityState => ConsoleConnectivityState;

    public IWritableQuestionResourcesState WritableQuestionResourcesState => QuestionResourcesState;

    /// <summary>Set by the content controller; anything but a <see cref="Workshop.UGCState"/> leaves no content state.</summary>
    public UGCState? WritableUGCState
    {
        get => ugcState;
        set => ugcState = value;
    }

    public IWritableAppTelemetryState WritableAppTelemetryState => AppTelemetryState;

    public IWritablePermissionsState WritablePermissionsState => PermissionsState;

    public int UgcDrawingLimit => (int)Built(ugcDrawingLimit).Value;

    public int UgcQuestionsLimit => (int)Built(ugcQuestionLimit).Value;

    protected override void Awake() => OnCreated();

    /// <summary>Builds the states; a subclass may extend it.</summary>
    protected virtual void OnCreated()
    {
        appState ??= new AppState();
        consoleConnectivityState = new DebugConsoleConnectivityState();
        questionResourcesState = new QuestionResourcesState();
        appTelemetryState ??= new AppTelemetryState();
        if (permissionsState == null)
        {
            permissionsState = new PermissionsState();
            permissionsState.PostLoad();
        }
        int drawingLimit = UGCChallengeDataList.DrawingCreationsLimit;
        int questionLimit = UGCChallengeDataList.QuestionCreationsLimit;
        ugcDrawingLimit = new CheatFloat("Debug/Ugc/UGCDrawingLimit", drawingLimit, 1, drawingLimit);
        ugcQuestionLimit = new CheatFloat("Debug/Ugc/UGCQuestionLimit", questionLimit, 1, questionLimit);
    }

    public void SetPermissionsState(PermissionsState? zState)
    {
        if (zState != null)
            permissionsState = zState;
    }

    /// <summary>Installs an app state: post-load steps, then a screen that can be shown, the background, and the overlays tidied.</summary>
    public void SetAppState(AppState? zState)
    {
        if (zState == null)
            return;
        appState = zState;
        bool inPartyGame = zState.PartyGameState.IsInPartyGame();
        bool canShowScreen = CanScreenBeShownAgain(zState.GuiState);

        Issue(new PostLoadAppRequest(inPartyGame));

        eGuiScreenType backgroundScreen;
        if (!canShowScreen || inPartyGame)
        {
            ((IWritableAppState)zState).GuiState = new GuiState();
            Issue(new GuiChangeScreenRequest(eGuiScreenType.STARTUP, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
            backgroundScreen = eGuiScreenType.STARTUP;
        }
        else
        {
            backgroundScreen = KeepScreen(zState.GuiState.CurrentScreen!);
        }

        GuiBackgroundView.Instance?.ForceParticularBg(backgroundScreen);

        var overlays = zState.GuiState.OverlayStateContainer;
        if (overlays.IsOverlayOpen(eGuiOverlayType.OPTIONS))
            Issue(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
        foreach (var overlay in s_closedOnInstall)
            Issue(new GuiCloseOverlayRequest(overlay));
        zState.GuiState.WritableOverlayStateContainer.RemoveOverlayStatesOfType(eGuiOverlayType.SLIDE_TO_CONFIRM);
    }

    // Restarts what a kept screen needs; answers the screen type whose background shows.
    private eGuiScreenType KeepScreen(GuiScreenState zCurrent)
    {
        if (zCurrent is not TransitioningGuiScreenState screen)
            throw new InvalidOperationException("A restored screen state must be a transitioning screen state, not " + zCurrent.GetType().Name + ".");
        var background = screen.ScreenType;
        if (!screen.IsMidTransition)
        {
            switch (screen.ScreenType)
            {
                case eGuiScreenType.PASS_PLAY_TAKE_PHOTO:
                case eGuiScreenType.TAKE_PHOTO:
                case eGuiScreenType.PASS_PLAY_FINISHED_DRAWING:
                    Issue(new GUIStartIntroTransitionRequest(screen, eGuiScreenTransitionType.STANDARD_VANILLA, null));
                    break;
                case eGuiScreenType.INITIAL:
                    Issue(new GUIStartIntroTransitionRequest(screen, eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION, null));
                    Issue(new GuiForceOverlayInitialiseRequest(eGuiOverlayType.OPTIONS, OptionsOverlayInitialConfiguration.Clone(OptionsOverlayInitialConfiguration.InitialScreenIn)));
                    break;
            }
        }
        else if (screen.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT && screen.ConstructionInfo is { } next)
        {
            Issue(new GuiChangeScreenRequest(next.screenType, next.transitionType, next.subsequentTransitionType, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
            background = next.screenType;
        }
        if (screen.ScreenType == eGuiScreenType.DRAWING)
            Issue(new LoadDrawingSoundsRequest());
        return background;
    }

    /// <summary>Installs a telemetry state: on a first run the intro slides open over the start-up screen; the stored mute setting applies either way.</summary>
    public void SetAppTelemetryState(AppTelemetryState? zState)
    {
        if (zState == null)
            return;
        appTelemetryState = zState;
        if (!zState.HaveSeenIntro)
        {
            Issue(new GuiChangeScreenRequest(eGuiScreenType.STARTUP, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
            Issue(new GuiOpenOverlayRequest(eGuiOverlayType.INTRO_SLIDES, IntroSlidesOverlayInitialConfiguration.Clone(IntroSlidesOverlayInitialConfiguration.VanillaIn)));
        }
        Issue(new SoundSetMuteRequest(zState.IsAudioMuted));
    }

    public static bool CanScreenBeShownAgain(GuiState? zGuiState) =>
        zGuiState?.CurrentScreen is { } screen && !s_notRestorable.Contains(screen.ScreenType);

    private static void Issue(Request zRequest)
    {
        var events = GameEngine.World.FindFirstActive<EventProcessorSystem>()
            ?? throw new InvalidOperationException("The state holder found no event processor in the scene.");
        events.ProcessRequest(zRequest);
    }

    private static T Built<T>(T? state) where T : class =>
        state ?? throw new InvalidOperationException("The state holder has not built its states yet.");
}
