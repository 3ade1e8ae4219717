/*
 * Offers each JSON message to four typed handlers in turn and turns the matching one into an
 * event. Resource requirements and question data go out as console connectivity events. Image and
 * portrait announcements become transfer records raised on TransferEvent, in the form
 * ContentReceive.HandleImageTransferEvent takes; the bytes themselves are fetched later by the
 * announced transfer id.
 */
namespace Brindlecut.Link;

/// <summary>Takes resource requirements, question data and the announcements of incoming images.</summary>
public class QuestionContentTransferHandler : IJSONHandler
{
    private readonly WrappedEvent<ContentReceiveTransfer> transferEvent = new();
    private readonly WrappedEvent<PrototypeConnectivityEventArgs> prototypeConnectivityEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();

    public IListenableEvent<ContentReceiveTransfer> TransferEvent => transferEvent;

    public IListenableEvent<PrototypeConnectivityEventArgs> PrototypeConnectivityEvent => prototypeConnectivityEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public void Update()
    {
    }

    /// <summary>
    /// The chain stops at the first TryHandle that returns true, and the result is false when none
    /// of them does.
    /// </summary>
    public bool HandleJSON(Type messageType, string json, double timestamp) =>
        JSONReceive.TryHandle<ResourceRequirementsMessage>(messageType, json, OnResourceRequirements)
        || JSONReceive.TryHandle<QuestionDataMessage>(messageType, json, OnQuestionData)
        || JSONReceive.TryHandle<ImageResourceContentTransferMessage>(messageType, json, OnImageResource)
        || JSONReceive.TryHandle<PortraitThumbnailContentTransferMessage>(messageType, json, OnPortraitThumbnail);

    private void OnResourceRequirements(ResourceRequirementsMessage message) =>
        consoleConnectivityEvent.Trigger(new ResourceRequirementsEventArgs(message.Requirements));

    /// <summary>
    /// Of the question data only the round type is passed on, converted before the event is raised.
    /// </summary>
    private void OnQuestionData(QuestionDataMessage message) =>
        consoleConnectivityEvent.Trigger(new SetRoundTypeEventArgs(RoundTypeEnumUtil.ConvertRoundType(message.RoundType)));

    private void OnImageResource(ImageResourceContentTransferMessage message)
    {
        var record = new ContentReceiveTransfer_ImageResource();
        // Must come before the assignments, since it clears the ids and the GUID.
        record.Reset();
        record.DataTransferID = message.TransferID;
        record.GUID = message.ImageGUID;
        // Replaces the true that Reset has just set with the console's own choice.
        record.SendAcknowledgement = message.Acknowledge;
        transferEvent.Trigger(record);
    }

    private void OnPortraitThumbnail(PortraitThumbnailContentTransferMessage message)
    {
        var record = new ContentReceiveTransfer_PortraitThumbnail();
        record.Reset();
        record.DataTransferID = message.TransferID;
        record.ClientUID = message.ClientUID;
        // Raised last, so listeners receive a record that is already filled in.
        transferEvent.Trigger(record);
    }
}
