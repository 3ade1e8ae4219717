/*
 * Routing needs no type tests. A request is handed this system in PerformProcessorHandshake, the
 * compile-time type of the argument passed to ProcessRequest picks the overload, and that overload
 * hands the request the matching processor. SetSystemInterfaceReference must run before requests
 * whose processors use controllers. A new area needs a field, a line in
 * SetSystemInterfaceReference and a ProcessRequest overload; without the second, its processor
 * throws on first reading SystemInterface.
 */
namespace Brindlecut.Core;

/// <summary>
/// The request processor tree: the thirteen area processors, made once in this order. Each
/// overload takes one area's requests and calls the area's second handshake with its processor.
/// </summary>
public sealed class RequestProcessorSystem
{
    /// <summary>
    /// Field initialisers run in the order written, before any provider can be set, so a
    /// processor's constructor must not read SystemInterface. The fields are readonly, so one
    /// instance serves all of its area's requests and whatever it stores lasts from one request to
    /// the next.
    /// </summary>
    private readonly CameraRequestProcessor cameraRequestProcessor = new();
    private readonly ConsoleConnectivityRequestProcessor consoleConnectivityRequestProcessor = new();
    private readonly PartyGameRequestProcessor partyGameRequestProcessor = new();
    private readonly ActivityRequestProcessor activityRequestProcessor = new();
    private readonly UGCRequestProcessor ugcRequestProcessor = new();
    private readonly GUIRequestProcessor guiRequestProcessor = new();
    private readonly AppRequestProcessor appRequestProcessor = new();
    private readonly SoundRequestProcessor soundRequestProcessor = new();
    private readonly ChatLogRequestProcessor chatLogRequestProcessor = new();
    private readonly DebugRequestProcessor debugRequestProcessor = new();
    private readonly PassPlayRequestProcessor passPlayRequestProcessor = new();
    private readonly TutorialRequestProcessor tutorialRequestProcessor = new();
    private readonly PermissionsRequestProcessor permissionsRequestProcessor = new();

    /// <summary>
    /// All thirteen processors receive the same provider. Nothing is checked here: a null provider
    /// only shows up later, when a processor reads SystemInterface and its getter throws.
    /// </summary>
    public void SetSystemInterfaceReference(IRequestProcessorControllerProvider zSystemInterface)
    {
        cameraRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        consoleConnectivityRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        partyGameRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        activityRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        ugcRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        guiRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        appRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        soundRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        chatLogRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        debugRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        passPlayRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        tutorialRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        permissionsRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
    }

    /// <summary>
    /// There is no overload for the base Request, so a request held in a variable of that type does
    /// not compile here; it has to enter through its own PerformProcessorHandshake. The call is
    /// direct, so it returns once the handshake has returned, and exceptions reach the caller.
    /// </summary>
    public void ProcessRequest(CameraRequest zRequest) => zRequest.PerformProcessorHandshake(cameraRequestProcessor);

    public void ProcessRequest(ConsoleConnectivityRequest zRequest) => zRequest.PerformProcessorHandshake(consoleConnectivityRequestProcessor);

    public void ProcessRequest(PartyGameRequest zRequest) => zRequest.PerformProcessorHandshake(partyGameRequestProcessor);

    public void ProcessRequest(ActivityRequest zRequest) => zRequest.PerformProcessorHandshake(activityRequestProcessor);

    public void ProcessRequest(UGCRequest zRequest) => zRequest.PerformProcessorHandshake(ugcRequestProcessor);

    public void ProcessRequest(GUIRequest zRequest) => zRequest.PerformProcessorHandshake(guiRequestProcessor);

    public void ProcessRequest(AppRequest zRequest) => zRequest.PerformProcessorHandshake(appRequestProcessor);

    public void ProcessRequest(SoundRequest zRequest) => zRequest.PerformProcessorHandshake(soundRequestProcessor);

    public void ProcessRequest(ChatLogRequest zRequest) => zRequest.PerformProcessorHandshake(chatLogRequestProcessor);

    public void ProcessRequest(DebugRequest zRequest) => zRequest.PerformProcessorHandshake(debugRequestProcessor);

    public void ProcessRequest(PassPlayRequest zRequest) => zRequest.PerformProcessorHandshake(passPlayRequestProcessor);

    public void ProcessRequest(TutorialRequest zRequest) => zRequest.PerformProcessorHandshake(tutorialRequestProcessor);

    public void ProcessRequest(PermissionsRequest zRequest) => zRequest.PerformProcessorHandshake(permissionsRequestProcessor);
}
