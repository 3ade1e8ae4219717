/*
 * Names the image for one answer; the flow processor hands its three values to the question
 * resources, with the GUID ahead of the index.
 */
namespace Brindlecut.Party;

/// <summary>The answer with this id shows this image.</summary>
public sealed class PartyGameAnswerImageResourceSetRequest(int zAnswerIndex, string zGUID, string zName) : PartyGameFlowRequest
{
    public int AnswerIndex { get; set; } = zAnswerIndex;

    public string GUID { get; set; } = zGUID;

    public string Name { get; set; } = zName;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
