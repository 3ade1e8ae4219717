/*
 * Derives everything it shows from the address in the state: each refresh classifies the text,
 * then sets the feedback, the field and the confirmation area to match.
 */
namespace Brindlecut.Shell;

/// <summary>The address field, the invalid-address feedback and the confirmation area that slides in under a valid address.</summary>
public class ManualIpEntryScreenContainerView : SceneComponent
{
    public enum eIPValidity
    {
        VALID = 0,
        NOT_VALID = 1,
        EMPTY = 2,
    }

    public GuiInputFieldView? ipInputField;
    public SceneObject? invalidIpFeed;
    public SlidingPanelView? confirmationArea;

    public SlidingPanelView? ConfirmationArea => confirmationArea;

    public eIPValidity Validity { get; private set; } = eIPValidity.EMPTY;

    /// <summary>
    /// Null and "" are EMPTY, not NOT_VALID, so an untouched field shows neither the invalid
    /// feedback nor the confirmation area.
    /// </summary>
    public static eIPValidity ValidityOf(string? zIp) =>
        string.IsNullOrEmpty(zIp) ? eIPValidity.EMPTY : IPUtil.IsIPAddressValid(zIp) ? eIPValidity.VALID : eIPValidity.NOT_VALID;

    public void RefreshView(ManualIpEntryScreenState zState)
    {
        var text = zState.CurrentIp ?? "";
        Validity = ValidityOf(text);
        invalidIpFeed?.EnsureActive(Validity == eIPValidity.NOT_VALID);
        // Written only when it differs, so text that already matches the state is left alone while
        // the user types.
        if (ipInputField != null && ipInputField.value != text)
            ipInputField.value = text;
        confirmationArea?.RefreshView(Validity == eIPValidity.VALID, false);
    }
}
