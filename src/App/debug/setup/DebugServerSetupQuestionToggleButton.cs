/*
 * Flips its own lit state, then reports the question's id to the setup area, without the new
 * state.
 */
namespace Brindlecut.Debug;

/// <summary>A question row's use switch.</summary>
public class DebugServerSetupQuestionToggleButton : DebugServerSetupToggleButton
{
    public int questionId;

    public override void HandleToggle()
    {
        base.HandleToggle();
        setupView?.SetQuestionToggle(questionId);
    }
}
