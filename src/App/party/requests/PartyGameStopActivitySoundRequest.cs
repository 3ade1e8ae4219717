namespace Brindlecut.Party;

/// <summary>Asks nothing; kept for the console commands that name it.</summary>
public sealed class PartyGameStopActivitySoundRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor)
    {
    }
}
