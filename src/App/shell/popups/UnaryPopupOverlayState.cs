/*
 * Keeps the texts and the intent of the open one-button popup, copied from its configuration at
 * construction. The view reads the two string ids when it refreshes, and the input handler reads
 * the intent when the button is pressed.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The one-button popup.</summary>
public class UnaryPopupOverlayState : TransitioningGuiOverlayState
{
    [JsonProperty]
    private string messageStringId = "";

    [JsonProperty]
    private string buttonLabelStringId = "";

    /// <summary>
    /// The enum has no member 0, so without this initial value the field would start at an
    /// undefined intent.
    /// </summary>
    [JsonProperty]
    private eUnaryPopupIntent intent = eUnaryPopupIntent.DISCONNECTION;

    public UnaryPopupOverlayState(UnaryPopupOverlayInitialConfiguration zConfiguration)
        : this()
    {
        messageStringId = zConfiguration.MessageStringId;
        buttonLabelStringId = zConfiguration.ButtonLabelStringId;
        intent = zConfiguration.Intent;
    }

    [JsonConstructor]
    private UnaryPopupOverlayState()
        : base(eGuiOverlayType.UNARY_POPUP)
    {
    }

    public string MessageStringId => messageStringId;

    public string ButtonLabelStringId => buttonLabelStringId;

    public eUnaryPopupIntent Intent => intent;
}
