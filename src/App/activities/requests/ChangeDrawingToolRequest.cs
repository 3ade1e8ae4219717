/*
 * Carries the chosen tool to the drawing controller's ChangeTool, through the processor overload
 * for this type.
 */
namespace Brindlecut.Activities;

/// <summary>Puts a drawing tool in hand.</summary>
public sealed class ChangeDrawingToolRequest(eDrawingToolType zToolType) : ActivityRequest
{
    public eDrawingToolType ToolType { get; } = zToolType;

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
