namespace Brindlecut.Activities;

/// <summary>The ticket that reads what to draw: a string id through the string tables, or the console's own text.</summary>
public class DrawingSimpleTicketView : DrawingTicketView
{
    public LabelTabMo instructionLabel = new();
    public DynamicLocalisedLabelTabMo localisedInstructionLabel = new();

    private string? shownText;

    public override void RefreshView()
    {
        if (GuiGenericScreenView<DrawingScreenState>.ObtainScreenState() is not { } state)
            return;
        var plain = instructionLabel.Value;
        var localised = localisedInstructionLabel.Value;
        string text = state.InstructionLabelText ?? "";
        if (state.InstructionTextIsStringId)
        {
            if (localised != null && localised.StringId != text)
                localised.SetText(text);
            localised?.SceneObject.EnsureActive(true);
            plain?.SceneObject.EnsureActive(false);
            return;
        }
        if (plain != null)
        {
            RTLHelper.EnsureCorrectAlignmentAndWrapping(plain);
            // converted once per text: the conversion shapes Arabic anew each time
            if (shownText != text)
            {
                plain.text = RTLHelper.ConvertText(text);
                shownText = text;
            }
            plain.SceneObject.EnsureActive(true);
        }
        localised?.SceneObject.EnsureActive(false);
    }
}
