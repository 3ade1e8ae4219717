namespace Brindlecut.Party;

/// <summary>The confirming outro has ended: the profile goes to the console.</summary>
public sealed class PartyGameProfileSendToServerArgs : PartyGameProfileFlowEventArgs
{
    public override void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
