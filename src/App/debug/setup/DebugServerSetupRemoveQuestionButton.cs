/*
 * A click asks the setup area to remove this row's question.
 */
namespace Brindlecut.Debug;

public class DebugServerSetupRemoveQuestionButton : DebugServerSetupButton
{
    public int questionId;

    protected override void HandleClicked() => setupView?.RemoveQuestion(questionId);
}
