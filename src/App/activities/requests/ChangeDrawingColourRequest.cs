namespace Brindlecut.Activities;

/// <summary>Sets the colour of every colour-bearing tool.</summary>
public sealed class ChangeDrawingColourRequest(eDrawingColour zColour) : ActivityRequest
{
    public eDrawingColour Colour { get; } = zColour;

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
