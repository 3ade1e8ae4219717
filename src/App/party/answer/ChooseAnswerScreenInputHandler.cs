namespace Brindlecut.Party;

/// <summary>Turns the events of the choose-answer screen into requests; its events arrive with the screen.</summary>
public class ChooseAnswerScreenInputHandler : InputHandler
{
    public void HandleEvent(ChooseAnswerScreenDisabledJokerButtonClickedEventArgs zEvent) => SystemInterface.ProcessRequest(new ChooseAnswerScreenTriggerJokerFailEffectRequest());
}
