/*
 * Carries the pause message type to the flow processor; pausing and resuming share this class and
 * differ only in Type.
 */
namespace Brindlecut.Party;

/// <summary>The console paused or resumed the game.</summary>
public sealed class PartyGamePauseRequest(NetworkLibrary.ePauseMessageType zType) : PartyGameFlowRequest
{
    public NetworkLibrary.ePauseMessageType Type { get; set; } = zType;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
