/*
 * Routes each incoming JSON text to the one handler that knows its class and gathers the handlers'
 * events into one set on the receiver. Initialise must run before messages arrive, since it fills
 * the chain that HandleJSON, Update and ResetLinkQueues walk. HandleJSON parses the text once for
 * its type name, and the handlers then call back into the static TryHandle, which decodes the raw
 * text a second time into the exact class. Failures are logged and reported as false instead of
 * being thrown to the caller.
 */
namespace Brindlecut.Link;

/// <summary>
/// The receiving side of the JSON protocol: reads "TypeString", finds the class in the fixed wire
/// table and offers the message to the handlers in order until one takes it.
/// </summary>
public abstract class JSONReceive : SceneComponent
{
    /// <summary>
    /// The order of adding is the order in which messages are offered and in which Update runs.
    /// </summary>
    private readonly List<IJSONHandler> handlers = new();
    private readonly WrappedEvent<PrototypeConnectivityEventArgs> prototypeConnectivityEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<ContentSendConfirmationHandler.CompleteNotification> onTransferCompleteNotification = new();
    private readonly WrappedEvent<ContentReceiveTransfer> onTransferEvent = new();
    private readonly WrappedEvent<InputEventArgs> inputEvent = new();
    private readonly WrappedEvent<int> assignPlayerIDEvent = new();

    public IListenableEvent<PrototypeConnectivityEventArgs> PrototypeConnectivityEvent => prototypeConnectivityEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IListenableEvent<ContentSendConfirmationHandler.CompleteNotification> OnTransferCompleteNotification => onTransferCompleteNotification;

    public IListenableEvent<ContentReceiveTransfer> OnTransferEvent => onTransferEvent;

    public IListenableEvent<InputEventArgs> InputEvent => inputEvent;

    public IListenableEvent<int> AssignPlayerIDEvent => assignPlayerIDEvent;

    public IReadOnlyList<IJSONHandler> Handlers => handlers;

    /// <summary>Builds the handler chain once and re-raises each handler's events as this receiver's.</summary>
    public void Initialise()
    {
        // The list is not emptied first, so a second call would append another whole chain with
        // its own listeners.
        var session = new ClientGameSessionHandler();
        // The receiver's own Trigger is the listener, so outside code can subscribe here without
        // knowing which handler raised an event.
        session.PrototypeConnectivityEvent.RegisterListener(prototypeConnectivityEvent.Trigger);
        session.InputEvent.RegisterListener(inputEvent.Trigger);
        session.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);
        session.AssignPlayerIDEvent.RegisterListener(assignPlayerIDEvent.Trigger);
        handlers.Add(session);

        // Shares three of the receiver's events with the session handler, so a listener hears
        // immediate and timed messages through the same event.
        var scheduler = new ClientQuizCommandSchedulerHandler();
        scheduler.PrototypeConnectivityEvent.RegisterListener(prototypeConnectivityEvent.Trigger);
        scheduler.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);
        scheduler.InputEvent.RegisterListener(inputEvent.Trigger);
        handlers.Add(scheduler);

        var confirmation = new ContentSendConfirmationHandler();
        confirmation.OnCompleteConfirmation.RegisterListener(onTransferCompleteNotification.Trigger);
        handlers.Add(confirmation);

        var content = new QuestionContentTransferHandler();
        content.TransferEvent.RegisterListener(onTransferEvent.Trigger);
        content.PrototypeConnectivityEvent.RegisterListener(prototypeConnectivityEvent.Trigger);
        content.ConsoleConnectivityEvent.RegisterListener(consoleConnectivityEvent.Trigger);
        handlers.Add(content);
    }

    /// <summary>The link closed: nothing the old link left waiting may act later.</summary>
    public virtual void ResetLinkQueues()
    {
        foreach (var handler in handlers)
        {
            // Only the scheduler's queue is emptied here; its commands carry due times that could
            // otherwise come up during the next link.
            if (handler is ClientQuizCommandSchedulerHandler scheduler)
                scheduler.ClearQueue();
        }
    }

    /// <summary>One receive pass, driven by the link controller rather than the frame loop.</summary>
    public new virtual void Update()
    {
        foreach (var handler in handlers)
            handler.Update();
    }

    public bool HandleJSON(string json, double timestamp)
    {
        // Once a connection record exists, only CONNECTED lets messages in; others are refused
        // without a log line. With no record at all the message is processed.
        var record = StateManager.Instance?.ConsoleConnectivityState.ConnectionState;
        if (record != null && record.Status != DebugConsoleConnectionState.eConnectionStatus.CONNECTED)
            return false;
        try
        {
            // This parse serves only to read the type name. A JSON array or bare number raises
            // here and ends in the catch below.
            if (JSONConvertor.DeserialiseString(json) is not Dictionary<string, object?> members)
                throw new FormatException("the message is not a JSON object");
            var typeString = StateJSONConvertor.GetObject<string>(members, "TypeString")
                ?? throw new FormatException("TypeString is null");
            // The name is looked up in the wire table, so the text can select only classes listed
            // there; any other name is logged and dropped.
            var messageType = WireMessageTable.Find(typeString);
            if (messageType == null)
            {
                ProjectNetworkHelpers.LogError("Unknown message type \"" + WireJson.Cut(typeString) + "\" - message dropped\n json = " + WireJson.Cut(json));
                return false;
            }
            foreach (var handler in handlers)
            {
                if (handler.HandleJSON(messageType, json, timestamp))
                    return true;
            }
            // Reached when no handler names the class, and also when the matching one found the
            // message invalid, which TryHandle has logged by then.
            return false;
        }
        catch (Exception ex)
        {
            // Listeners run inside this call, so their exceptions end up here as well as parse
            // errors. The one message is given up and the caller can go on to the next.
            ProjectNetworkHelpers.LogError("Unknown exception during json handle " + ex.Message + "\n json = " + WireJson.Cut(json));
            return false;
        }
    }

    /// <summary>The typed decode every handler uses: exactly class T, constructor defaults overwritten by the text, then the validity rule.</summary>
    public static bool TryHandle<T>(Type messageType, string json, Action<T> handler) where T : JSONMessage, new()
    {
        // Equality and not assignability: a subclass message is left for the entry that names it,
        // or its extra fields would be lost in a decode as the base class.
        if (messageType != typeof(T))
            return false;
        // Enumeration names are first turned into numbers for the fields of T, the form in which
        // JsonUtility reads enumerations.
        var message = JsonUtility.FromJson<T>(WireEnumNames.ToNumbers(json, typeof(T)));
        if (!message.GetIsValid())
        {
            ProjectNetworkHelpers.LogError("Invalid message: " + WireJson.Cut(json));
            return false;
        }
        // Runs before true is returned, so an exception from the handler leaves through
        // HandleJSON's catch and the message counts as not handled.
        handler(message);
        return true;
    }
}
