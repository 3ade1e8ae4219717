/*
 * Shows the waiting player's message through one of two labels, chosen at each refresh by whether
 * the message is a string id. A missing container or label is skipped, and the base refresh still
 * runs.
 */
namespace Brindlecut.Party;

/// <summary>The screen a player waits on, with the console's message when it sent one (as text or as a string id).</summary>
public class GeneralHoldingScreenView : GuiTransitioningScreenView<GeneralHoldingScreenState>
{
    public SceneObject? customMessageContainer;
    public LabelTabMo customMessageLabel = new();
    public DynamicLocalisedLabelTabMo localisedCustomMessageLabel = new();

    public override eGuiScreenType ScreenType => eGuiScreenType.GENERAL_HOLDING;

    protected override void RefreshView(GeneralHoldingScreenState zState)
    {
        // A null message counts as empty, which hides the container whichever label is active.
        string message = zState.Message ?? "";
        customMessageContainer?.SetActive(message.Length > 0);
        var plain = customMessageLabel.Value;
        var localised = localisedCustomMessageLabel.Value;
        if (zState.MessageIsStringId)
        {
            localised?.SceneObject.SetActive(true);
            plain?.SceneObject.SetActive(false);
            // The id is set only when it differs, so repeated refreshes with the same message
            // leave the label untouched.
            if (localised != null && localised.StringId != message)
                localised.SetText(message);
        }
        else
        {
            plain?.SceneObject.SetActive(true);
            localised?.SceneObject.SetActive(false);
            if (plain != null)
            {
                RTLHelper.EnsureCorrectAlignmentAndWrapping(plain);
                RTLHelper.SetLabelText(message, plain);
            }
        }
        base.RefreshView(zState);
    }
}
