/*
 * Turns each AcknowledgeContentTransferMessage into a CompleteNotification raised on
 * OnCompleteConfirmation, in the form ContentSend.HandleCompleNotification takes. HandleJSON
 * returns TryHandle's own result.
 */
namespace Brindlecut.Link;

/// <summary>Takes the console's confirmations of content this phone sent.</summary>
public class ContentSendConfirmationHandler : IJSONHandler
{
    public class CompleteNotification
    {
        /// <summary>
        /// Starts at -1 and is overwritten with the id from the message before listeners see it.
        /// </summary>
        public int TransferID = -1;
        public bool Successful;
    }

    private readonly WrappedEvent<CompleteNotification> onCompleteConfirmation = new();

    public IListenableEvent<CompleteNotification> OnCompleteConfirmation => onCompleteConfirmation;

    public void Update()
    {
    }

    public bool HandleJSON(Type messageType, string json, double timestamp) =>
        JSONReceive.TryHandle<AcknowledgeContentTransferMessage>(messageType, json,
            message => onCompleteConfirmation.Trigger(new CompleteNotification { TransferID = message.TransferID, Successful = message.Successful }));
}
