namespace Brindlecut.Link;

/// <summary>The three calls by which content sent in parts moves: a part, and its receipt or its failure.</summary>
public interface IPartTransferHooks
{
    void SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes);

    void SendPartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount);

    void SendPartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount);
}
