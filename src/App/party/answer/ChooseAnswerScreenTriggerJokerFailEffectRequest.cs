/*
 * Carries no data: its type alone selects the ProcessRequest overload that triggers the effect.
 */
namespace Brindlecut.Party;

/// <summary>Shows the joker-refused effect now.</summary>
public sealed class ChooseAnswerScreenTriggerJokerFailEffectRequest : ChooseAnswerScreenRequest
{
    public override void PerformProcessorHandshake(ChooseAnswerScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
