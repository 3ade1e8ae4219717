/*
 * Carries no data; its type alone picks the screen processor's overload that handles it.
 */
namespace Brindlecut.Gui;

/// <summary>The current screen's intro ended.</summary>
public sealed class GUIEndIntroTransitionRequest : GuiScreenRequest
{
    public override void PerformProcessorHandshake(GuiScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
