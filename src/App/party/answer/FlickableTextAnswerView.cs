/*
 * Puts a text on the answer card, setting alignment and wrapping before the text; without a label,
 * calls do nothing.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>An answer card that shows a text.</summary>
public class FlickableTextAnswerView : FlickableAnswerView
{
    public UILabel? textLabel;

    public void SetText(string zText)
    {
        if (textLabel == null)
            return;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(textLabel);
        RTLHelper.SetLabelText(zText, textLabel);
    }

    public void ClearTextLabel() => SetText("");
}
