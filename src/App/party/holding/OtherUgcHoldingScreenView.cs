/*
 * Puts the state's message into one label through RTLHelper, setting alignment and wrapping before
 * the text.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>Another player is choosing a creation; shows the console's message.</summary>
public class OtherUgcHoldingScreenView : GuiTransitioningScreenView<OtherUgcHoldingScreenState>
{
    public UILabel? messageLabel;

    public override eGuiScreenType ScreenType => eGuiScreenType.OTHER_UGC_HOLDING;

    protected override void RefreshView(OtherUgcHoldingScreenState zState)
    {
        if (messageLabel != null)
        {
            RTLHelper.EnsureCorrectAlignmentAndWrapping(messageLabel);
            // A null message becomes empty text, and without a label only the base refresh runs.
            RTLHelper.SetLabelText(zState.Message ?? "", messageLabel);
        }
        base.RefreshView(zState);
    }
}
