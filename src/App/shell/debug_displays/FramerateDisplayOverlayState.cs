/*
 * Holds the frame-rate text as a ready-made string, which the controller replaces through
 * DisplayText.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The frame-rate display and the text it shows.</summary>
public class FramerateDisplayOverlayState : GuiOverlayState
{
    /// <summary>
    /// Json.NET skips private fields by default, so the attribute is what gets this one saved and
    /// restored.
    /// </summary>
    [JsonProperty]
    private string displayText = " ";

    public FramerateDisplayOverlayState(string zDisplayText)
        : base(eGuiOverlayType.FRAMERATE_DISPLAY)
    {
        displayText = zDisplayText;
    }

    /// <summary>
    /// Json.NET builds the state here and then fills the field; JSON without a text leaves the
    /// single space.
    /// </summary>
    [JsonConstructor]
    private FramerateDisplayOverlayState()
        : base(eGuiOverlayType.FRAMERATE_DISPLAY)
    {
    }

    public string FramerateToShow => displayText;

    public string DisplayText
    {
        get => displayText;
        set => displayText = value;
    }
}
