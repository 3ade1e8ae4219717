namespace Brindlecut.Party;

/// <summary>The ticket of the quick-draw holding screen, with the round's instruction.</summary>
public class QuickDrawHoldingScreenTicketView : SceneComponent
{
    public LabelTabMo instructionLabel = new();

    public void ShowInstruction(string zText)
    {
        if (instructionLabel.Value is not { } label)
            return;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(label);
        RTLHelper.SetLabelText(zText, label);
        label.SceneObject.SetActive(true);
    }
}
