namespace Brindlecut.Link;

/// <summary>How the send queue and the receivers move whole transfers to and from the console.</summary>
public interface IDataCommsProvider
{
    bool TryGetData(int dataTransferID, int senderID, byte[] buffer, out int dataSize);

    void Initialise();

    void Update();

    bool GetSendCompleted(int clientID);

    bool GetSendActivityFlag(int clientID);

    void ResetSendActivityFlag(int clientID);

    bool StartDataSend(int transferID, int receiverID, byte[] data);

    void ResetConnection(int receiverID);

    void SetReadyForSockets(bool zReady, int zUDPPortOffset);

    bool GetReadyForSockets();

    void Destroy();

    IListenableEvent<TransferReceiveActivityEvent> OnTransferReceiveActivity { get; }
}
