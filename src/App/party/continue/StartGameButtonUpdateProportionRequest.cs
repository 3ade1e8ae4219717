/*
 * Carries a fixed fill proportion to the request processor, which receives it by its concrete type
 * through the handshake.
 */
namespace Brindlecut.Party;

/// <summary>How full the start button is.</summary>
public sealed class StartGameButtonUpdateProportionRequest(float zProportion) : PartyContinueScreenRequest
{
    public float Proportion { get; } = zProportion;

    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
