/*
 * Puts the shelved question into a label. RefreshView breaks up long words and hands the text to
 * DisplayQuestion, which converts it for right-to-left display and activates the label;
 * BeforeFirstRefresh and disabling the component blank and hide it.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>The shelved question, right-to-left where the language asks, long words broken.</summary>
public class UgcShelvedWritingCreationView : SceneComponent
{
    public UILabel? questionTextLabel;

    protected override void OnDisable() => DisplayBlankQuestion();

    public void BeforeFirstRefresh() => DisplayBlankQuestion();

    public void RefreshView()
    {
        // An empty shelf leaves the label untouched, so the last question stays until
        // DisplayBlankQuestion runs.
        if (StateManager.Instance?.UGCState.ShelvedCreations.ShelvedWritingCreation is { } writing)
            DisplayQuestion(GuiInputFieldHelper.BreakDownLongWords(writing.QuestionText));
    }

    /// <summary>
    /// Does not break long words itself; a caller passes text that is already broken.
    /// </summary>
    public void DisplayQuestion(string zText)
    {
        if (questionTextLabel == null)
            return;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(questionTextLabel);
        questionTextLabel.text = RTLHelper.ConvertText(zText);
        questionTextLabel.SceneObject.EnsureActive(true);
    }

    public void DisplayBlankQuestion()
    {
        if (questionTextLabel == null)
            return;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(questionTextLabel);
        questionTextLabel.text = "";
        questionTextLabel.SceneObject.EnsureActive(false);
    }

    public void DiscardQuestionText() => DisplayBlankQuestion();
}
