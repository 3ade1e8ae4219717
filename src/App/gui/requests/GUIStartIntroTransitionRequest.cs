namespace Brindlecut.Gui;

/// <summary>Restarts the intro of a given screen state and makes it current (a restored screen).</summary>
public sealed class GUIStartIntroTransitionRequest(TransitioningGuiScreenState zScreenState, eGuiScreenTransitionType zTransitionType, GuiScreenInitialConfiguration? zConfig) : GuiScreenRequest
{
    public TransitioningGuiScreenState ScreenState { get; } = zScreenState;

    public eGuiScreenTransitionType TransitionType { get; } = zTransitionType;

    public GuiScreenInitialConfiguration? Config { get; } = zConfig;

    public override void PerformProcessorHandshake(GuiScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
