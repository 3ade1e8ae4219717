/*
 * Carries out the joker-fail request by handing it to the answer screen's controller, which
 * records the time.
 */
namespace Brindlecut.Party;

/// <summary>The requests of the choose-answer screen.</summary>
public class ChooseAnswerScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(ChooseAnswerScreenTriggerJokerFailEffectRequest zRequest) =>
        SystemInterface.GuiController.Screens.ChoosePlayerAnswerScreenController.TriggerJokerFailEffect();
}
