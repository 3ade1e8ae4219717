/*
 * Joins the event side of the app to the request side. A worker or the view raises an
 * InputEventArgs, HandleReceivedEvent passes it into the input handler tree, a handler answers by
 * calling ProcessRequest, and the request passes into the processor tree, which comes back here
 * for controllers and workers. The scene must set the public references before Awake runs; Awake
 * builds both trees, registers the listeners and makes the controllers. Until then the members
 * that need a built part throw.
 */
namespace Brindlecut.Core;

/// <summary>
/// Wires the app together: builds both dispatch trees, listens to every worker event and to the
/// GUI view, and creates the controllers. Input handlers issue requests through it, request
/// processors reach controllers and workers through it. Nothing here catches: an exception
/// leaves the dispatch before its notification is raised.
/// </summary>
public class EventProcessorSystem : SceneComponent, IInputHandlerEventProcessorProvider, IRequestProcessorControllerProvider
{
    /// <summary>
    /// Both trees stay null until Awake; Built turns an earlier use into a clear exception.
    /// </summary>
    private InputHandlerSystem? inputHandlerSystem;
    private RequestProcessorSystem? requestProcessor;
    /// <summary>
    /// Raised only after the dispatch has returned, so a listener sees the app with the event or
    /// request already handled.
    /// </summary>
    private readonly WrappedEvent<InputEventArgs> onEventRegistered = new();
    private readonly WrappedEvent<Request> onRequestRegistered = new();

    // Scene references, set by the scene before the component is created.
    public GuiView? guiView;
    /// <summary>
    /// Both console workers are listened to at the same time; the active server only decides which
    /// one the ConsoleConnectivityWorker property hands out for requests. The tandem worker is the
    /// fallback: it is chosen for any server but DEBUG_SERVER, and also while there is no
    /// StateManager instance.
    /// </summary>
    public ConsoleConnectivityWorker? debugConsoleConnectivityWorker;
    public ConsoleConnectivityWorker? tandemConsoleConnectivityWorker;
    public AppWorker? appStart;
    public CameraRollWorker? cameraRollWorker;
    public SocialShareWorker? socialShareWorker;
    public TickWorker? tickWorker;
    /// <summary>
    /// Awake does not listen to this worker or to soundWorker, so a missing reference to either
    /// shows only when its property is first read, not at start.
    /// </summary>
    public TelemetryWorker? telemetryWorker;
    public ChatLogWorker? chatLogWorker;
    public PassPlayWorker? passPlayWorker;
    public SoundWorker? soundWorker;
    public TutorialWorker? tutorialWorker;
    public PartyGameConnectionWorker? connectionWorker;
    public PermissionsWorker? permissionsWorker;
    public WifiConnectivityWorker? wifiConnectivityWorker;
    public AndroidBackButtonWorker? androidBackButtonWorker;

    /// <summary>
    /// Made at the end of Awake and reached through the properties below, which throw while these
    /// are null.
    /// </summary>
    private GuiController? guiController;
    private ActivityController? activityController;
    private CameraController? cameraController;
    private PartyGameController? partyGameController;
    private QuestionResourcesController? questionResourcesController;
    private AppImageContainerController? appImageContainerController;
    private UGCController? ugcController;
    private DebugAppController? debugAppController;
    private PassPlayController? passPlayController;
    private TutorialController? tutorialController;

    /// <summary>
    /// Exposed as a listenable event only, so the type offered to outside code is for registering
    /// and the triggering stays in this class.
    /// </summary>
    public IListenableEvent<InputEventArgs> OnEventRegistered => onEventRegistered;

    public IListenableEvent<Request> OnRequestRegistered => onRequestRegistered;

    /// <summary>
    /// This property and the next two belong to neither provider interface: handlers and
    /// processors, which hold only their interface, cannot reach them.
    /// </summary>
    public AppWorker AppStart => Required(appStart, nameof(appStart));

    public TickWorker TickWorker => Required(tickWorker, nameof(tickWorker));

    public PartyGameConnectionWorker ConnectionWorker => Required(connectionWorker, nameof(connectionWorker));

    /// <summary>
    /// The first missing reference ends Awake with an exception that names it, before any
    /// controller is made. A new worker that raises input events needs its field and a registration
    /// here, or its events go unheard.
    /// </summary>
    protected override void Awake()
    {
        requestProcessor = new RequestProcessorSystem();
        inputHandlerSystem = new InputHandlerSystem();
        // Both trees get their provider before the first listener is registered, because a handler
        // asked for its provider without one throws.
        inputHandlerSystem.SetSystemInterfaceReference(this);
        requestProcessor.SetSystemInterfaceReference(this);

        Required(guiView, nameof(guiView)).ReceivedGuiInputEvent.RegisterListener(HandleReceivedEvent);
        Required(debugConsoleConnectivityWorker, nameof(debugConsoleConnectivityWorker)).ConsoleConnectivityEvent.RegisterListener(HandleReceivedEvent);
        // The line above has already thrown if the reference is null, so the null-forgiving mark
        // holds. The console workers each have two events, connectivity and input, and both feed
        // the same listener.
        debugConsoleConnectivityWorker!.InputEvent.RegisterListener(HandleReceivedEvent);
        Required(tandemConsoleConnectivityWorker, nameof(tandemConsoleConnectivityWorker)).ConsoleConnectivityEvent.RegisterListener(HandleReceivedEvent);
        tandemConsoleConnectivityWorker!.InputEvent.RegisterListener(HandleReceivedEvent);
        Required(appStart, nameof(appStart)).AppInputEvent.RegisterListener(HandleReceivedEvent);
        Required(cameraRollWorker, nameof(cameraRollWorker)).CameraRollEvent.RegisterListener(HandleReceivedEvent);
        Required(tickWorker, nameof(tickWorker)).TickEvent.RegisterListener(HandleReceivedEvent);
        Required(socialShareWorker, nameof(socialShareWorker)).SocialShareEvent.RegisterListener(HandleReceivedEvent);
        Required(chatLogWorker, nameof(chatLogWorker)).ChatLogEvent.RegisterListener(HandleReceivedEvent);
        Required(passPlayWorker, nameof(passPlayWorker)).PassPlayInputEvent.RegisterListener(HandleReceivedEvent);
        Required(tutorialWorker, nameof(tutorialWorker)).TutorialInputEvent.RegisterListener(HandleReceivedEvent);
        Required(connectionWorker, nameof(connectionWorker)).ConnectionInputEvent.RegisterListener(HandleReceivedEvent);
        Required(permissionsWorker, nameof(permissionsWorker)).PermissionsEvent.RegisterListener(HandleReceivedEvent);
        Required(wifiConnectivityWorker, nameof(wifiConnectivityWorker)).WifiConnectivityEvent.RegisterListener(HandleReceivedEvent);
        Required(androidBackButtonWorker, nameof(androidBackButtonWorker)).OnBackButton.RegisterListener(HandleReceivedEvent);

        // The controllers come last, so a request that needs one can be carried out only once
        // Awake has passed this point.
        guiController = new GuiController();
        activityController = new ActivityController();
        cameraController = new CameraController();
        partyGameController = new PartyGameController();
        questionResourcesController = new QuestionResourcesController();
        appImageContainerController = new AppImageContainerController();
        ugcController = new UGCController();
        debugAppController = new DebugAppController();
        passPlayController = new PassPlayController();
        tutorialController = new TutorialController();
    }

    /// <summary>The listener of every worker event: dispatches it completely, then reports it.</summary>
    public void HandleReceivedEvent(InputEventArgs zE)
    {
        // The event picks its own handler by double dispatch, with no type switch here. Requests
        // that handlers issue run inside this call, so an event E that issues a request R is
        // reported after it: first R on OnRequestRegistered, then E on OnEventRegistered.
        zE.PerformInputHandlerHandshake(Built(inputHandlerSystem));
        onEventRegistered.Trigger(zE);
    }

    /// <summary>Carries out a request completely, then reports it.</summary>
    public virtual void ProcessRequest(Request zR)
    {
        // Runs on the caller's stack: when this returns, the processor's handshake and the
        // listeners of the notification have finished. If the processor throws, the request is not
        // reported and the exception travels up through the handler that issued it.
        zR.PerformProcessorHandshake(Built(requestProcessor));
        onRequestRegistered.Trigger(zR);
    }

    /// <summary>
    /// The provider members are virtual, so a subclass can supply its own controllers and workers
    /// to the processors.
    /// </summary>
    public virtual GuiController GuiController => Built(guiController);

    public virtual CameraController CameraController => Built(cameraController);

    public virtual PartyGameController PartyGameController => Built(partyGameController);

    public virtual ActivityController ActivityController => Built(activityController);

    public virtual QuestionResourcesController QuestionResourcesController => Built(questionResourcesController);

    /// <summary>Chosen on every call, so a change of the active server takes effect with the next request.</summary>
    public virtual ConsoleConnectivityWorker ConsoleConnectivityWorker =>
        StateManager.Instance?.ConsoleConnectivityState.activeServer == DebugConsoleConnectivityState.GameServer.DEBUG_SERVER
            ? Required(debugConsoleConnectivityWorker, nameof(debugConsoleConnectivityWorker))
            : Required(tandemConsoleConnectivityWorker, nameof(tandemConsoleConnectivityWorker));

    /// <summary>
    /// Worker properties check the scene reference on each read; controller properties check that
    /// Awake has made the part. The two failures give different messages.
    /// </summary>
    public virtual CameraRollWorker CameraRollWorker => Required(cameraRollWorker, nameof(cameraRollWorker));

    public virtual UGCController UgcController => Built(ugcController);

    public virtual SoundWorker SoundWorker => Required(soundWorker, nameof(soundWorker));

    public virtual AppImageContainerController AppImageContainerController => Built(appImageContainerController);

    public virtual TelemetryWorker TelemetryWorker => Required(telemetryWorker, nameof(telemetryWorker));

    public virtual SocialShareWorker SocialShareWorker => Required(socialShareWorker, nameof(socialShareWorker));

    public virtual ChatLogWorker ChatLogWorker => Required(chatLogWorker, nameof(chatLogWorker));

    public virtual DebugAppController DebugAppController => Built(debugAppController);

    public virtual PassPlayController PassPlayController => Built(passPlayController);

    public virtual PassPlayWorker PassPlayWorker => Required(passPlayWorker, nameof(passPlayWorker));

    public virtual TutorialWorker TutorialWorker => Required(tutorialWorker, nameof(tutorialWorker));

    public virtual TutorialController TutorialController => Built(tutorialController);

    public virtual PermissionsWorker PermissionsWorker => Required(permissionsWorker, nameof(permissionsWorker));

    /// <summary>
    /// Tests the reference alone and not whether the component has been destroyed; the name goes
    /// into the message to show which field the scene must set.
    /// </summary>
    private static T Required<T>(T? reference, string name) where T : SceneComponent =>
        reference ?? throw new InvalidOperationException($"EventProcessorSystem: the scene reference '{name}' is not set.");

    /// <summary>
    /// A null here means that Awake has not run or did not get as far as making this part.
    /// </summary>
    private static T Built<T>(T? part) where T : class =>
        part ?? throw new InvalidOperationException("EventProcessorSystem has not been created yet.");
}
