/*
 * Ties an image's GUID and name to an answer by index; it holds no image bytes, which travel
 * separately in ImageResourceReceivedEventArgs with a GUID of their own.
 */
namespace Brindlecut.Link;

/// <summary>The image of one answer.</summary>
public class AnswerImageResourceSetEventArgs : ConsoleConnectivityEventArgs
{
    public AnswerImageResourceSetEventArgs(int zAnswerIndex, string zGUID, string zName)
    {
        AnswerIndex = zAnswerIndex;
        GUID = zGUID;
        Name = zName;
    }

    public int AnswerIndex { get; }
    public string GUID { get; }
    public string Name { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
