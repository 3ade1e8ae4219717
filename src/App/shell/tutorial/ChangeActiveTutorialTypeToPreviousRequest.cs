namespace Brindlecut.Shell;

/// <summary>Brings back the tutorial set aside behind the active one.</summary>
public sealed class ChangeActiveTutorialTypeToPreviousRequest : TutorialRequest
{
    public override void PerformProcessorHandshake(TutorialRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
