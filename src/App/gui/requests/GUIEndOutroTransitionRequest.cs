namespace Brindlecut.Gui;

/// <summary>The outgoing screen's outro ended; the screen its construction info names comes in.</summary>
public sealed class GUIEndOutroTransitionRequest(eGuiScreenTransitionType zIntroType) : GuiScreenRequest
{
    public eGuiScreenTransitionType IntroType { get; } = zIntroType;

    public override void PerformProcessorHandshake(GuiScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
