namespace Brindlecut.Activities;

/// <summary>Shows or hides the drawing screen's size pop-up.</summary>
public sealed class DrawingToolSizeSelectorRequest(DrawingToolSizeSelectorRequest.eType zType) : ActivityRequest
{
    public enum eType
    {
        NONE = 0,
        ENSURE_SHOWING = 1,
        ENSURE_HIDDEN = 2,
    }

    public eType Type { get; } = zType;

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}

/// <summary>Sets what the drawing screen's confirmation area shows: the tools, the flick card, or neither.</summary>
public sealed class DrawingScreenChangeConfirmationModeRequest(eDrawingScreenConfirmationAreaMode zConfirmationMode) : ActivityRequest
{
    public eDrawingScreenConfirmationAreaMode ConfirmationMode { get; } = zConfirmationMode;

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
