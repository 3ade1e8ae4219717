/*
 * Draws the one-button popup: the overlay view picks the phone or tablet layout by device type and
 * passes it the state's string ids, which the layout writes to its labels.
 */
namespace Brindlecut.Shell;

/// <summary>The message and the button's label of the one-button popup.</summary>
public class UnaryPopupView : SceneComponent
{
    public DynamicLocalisedLabel? messageLabel;
    public DynamicLocalisedLabel? buttonLabel;

    public void RefreshView(string zMessageStringId, string zButtonLabelStringId)
    {
        // The text is set only when the id differs, so a refresh with unchanged ids leaves the
        // label alone. A label that is not assigned is skipped.
        if (messageLabel != null && messageLabel.StringId != zMessageStringId)
            messageLabel.SetText(zMessageStringId);
        if (buttonLabel != null && buttonLabel.StringId != zButtonLabelStringId)
            buttonLabel.SetText(zButtonLabelStringId);
    }
}

/// <summary>The one-button popup; blocks the screen below while it exists.</summary>
public class UnaryPopupOverlayView : GuiTransitioningOverlayView<UnaryPopupOverlayState>
{
    public UnaryPopupView? popupView;
    /// <summary>
    /// Optional: a tablet falls back to popupView when this is null.
    /// </summary>
    public UnaryPopupView? popupViewTablet;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.UNARY_POPUP;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    protected override void RefreshView(UnaryPopupOverlayState zState)
    {
        (DeviceInformation.DeviceType == eDeviceType.TABLET ? popupViewTablet ?? popupView : popupView)?.RefreshView(zState.MessageStringId, zState.ButtonLabelStringId);
        base.RefreshView(zState);
    }
}
