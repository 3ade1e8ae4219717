/*
 * Carries no data; the handshake passes it to the processor's overload for this type.
 */
namespace Brindlecut.Gui;

/// <summary>Starts a pass-and-play game.</summary>
public sealed class GuiPassPlayStartGameRequest : GUIRequest
{
    public override void PerformProcessorHandshake(GUIRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
