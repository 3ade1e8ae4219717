/*
 * Brings the profile type to the player details processor, whose overload for this request is
 * chosen by the handshake.
 */
namespace Brindlecut.Party;

/// <summary>The kind of local profile.</summary>
public sealed class PartyGameAssignProfileTypeRequest(PlayerDetailState.eProfileType zType) : PartyGameUpdatePlayerDetailsRequest
{
    public PlayerDetailState.eProfileType Type { get; set; } = zType;

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
