namespace Brindlecut.Activities;

/// <summary>Moves the text entry screen between writing and confirming.</summary>
public sealed class TextEntryScreenChangeCurrentModeRequest(eTextEntryScreenMode zMode) : ActivityRequest
{
    public eTextEntryScreenMode Mode { get; } = zMode;

    public override void PerformProcessorHandshake(ActivityRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
