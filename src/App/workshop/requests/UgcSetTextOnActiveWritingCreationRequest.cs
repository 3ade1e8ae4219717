/*
 * Carries the question text to the processor, which sets it on the active writing creation through
 * the controller.
 */
namespace Brindlecut.Workshop;

/// <summary>The question as typed so far.</summary>
public sealed class UgcSetTextOnActiveWritingCreationRequest(string zQuestionText) : UGCRequest
{
    public string QuestionText { get; } = zQuestionText;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
