/*
 * Routes party requests by double dispatch: the overload picks the family's processor, and the
 * request's handshake then calls the ProcessRequest overload for its concrete type.
 */
namespace Brindlecut.Party;

/// <summary>The area processor of the party game: it hands each family to its own processor.</summary>
public class PartyGameRequestProcessor : RequestProcessor
{
    private readonly PartyGameFlowRequestProcessor flowRequestProcessor = new();
    private readonly PartyGamePlayerDetailsRequestProcessor playerDetailsRequestProcessor = new();

    /// <summary>
    /// Must run before any request is processed, as the two inner processors get their system
    /// interface only from here.
    /// </summary>
    public override void SetSystemInterfaceReference(IRequestProcessorControllerProvider zSystemInterface)
    {
        base.SetSystemInterfaceReference(zSystemInterface);
        flowRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
        playerDetailsRequestProcessor.SetSystemInterfaceReference(zSystemInterface);
    }

    public void ProcessRequest(PartyGameFlowRequest zRequest) => zRequest.PerformProcessorHandshake(flowRequestProcessor);

    public void ProcessRequest(PartyGameUpdatePlayerDetailsRequest zRequest) => zRequest.PerformProcessorHandshake(playerDetailsRequestProcessor);
}
