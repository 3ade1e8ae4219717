/*
 * Adds a name to the picture card; alignment and wrapping are set before the text, and a card
 * without a label ignores the name.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>An answer card with a player's picture and name.</summary>
public class FlickablePlayerPictureAnswerView : FlickablePictureAnswerView
{
    public UILabel? nameLabel;

    public void SetName(string zName)
    {
        if (nameLabel == null)
            return;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(nameLabel);
        RTLHelper.SetLabelText(zName, nameLabel);
    }

    public void ClearName() => SetName("");
}
