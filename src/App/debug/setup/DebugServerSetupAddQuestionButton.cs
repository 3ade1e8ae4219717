/*
 * Each click asks the setup view, if there is one, for another question.
 */
namespace Brindlecut.Debug;

public class DebugServerSetupAddQuestionButton : DebugServerSetupButton
{
    protected override void HandleClicked() => setupView?.AddQuestion();
}
