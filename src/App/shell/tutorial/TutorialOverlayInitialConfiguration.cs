/*
 * Carries the starting values from which TutorialOverlayState builds itself: the tutorial type,
 * the auto-open flag and the in transition. The static presets are built by Preset, which fixes
 * the flag to false and the transition to the standard one. They are shared instances with
 * settable properties, so a caller that wants another flag or transition changes a Clone, or the
 * change would show up for every user of that preset.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>Which tutorial the overlay shows, whether it opened by itself, and its in transition.</summary>
public class TutorialOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    [JsonProperty]
    private eTutorialType tutorialType;

    [JsonProperty]
    private bool autoOpen;

    [JsonProperty]
    private eGuiOverlayTransitionType inTransitionType;

    public static readonly TutorialOverlayInitialConfiguration None = Preset(eTutorialType.NONE);
    public static readonly TutorialOverlayInitialConfiguration CreateHub = Preset(eTutorialType.CREATE_HUB);
    public static readonly TutorialOverlayInitialConfiguration ManualIp = Preset(eTutorialType.MANUAL_IP);
    public static readonly TutorialOverlayInitialConfiguration FlickAnswer = Preset(eTutorialType.FLICK_CONFIRM_ANSWER);
    public static readonly TutorialOverlayInitialConfiguration FlickSend = Preset(eTutorialType.FLICK_CONFIRM_SEND);
    public static readonly TutorialOverlayInitialConfiguration Drawing = Preset(eTutorialType.DRAWING);
    public static readonly TutorialOverlayInitialConfiguration Chat = Preset(eTutorialType.CHAT_OPEN);
    public static readonly TutorialOverlayInitialConfiguration ChatBar = Preset(eTutorialType.CHAT_BAR);

    /// <summary>
    /// Json.NET can create the object through this constructor and then fill the private fields
    /// marked with JsonProperty.
    /// </summary>
    public TutorialOverlayInitialConfiguration()
    {
    }

    /// <summary>
    /// With the flag false, an overlay built from a preset starts with its panel CLOSED.
    /// </summary>
    private static TutorialOverlayInitialConfiguration Preset(eTutorialType zType) => new(zType, false, eGuiOverlayTransitionType.STANDARD_VANILLA);

    /// <summary>A copy that the caller may change; presets are shared.</summary>
    public static TutorialOverlayInitialConfiguration Clone(TutorialOverlayInitialConfiguration zConfig) => new(zConfig.tutorialType, zConfig.autoOpen, zConfig.inTransitionType);

    public TutorialOverlayInitialConfiguration(eTutorialType zTutorialType, bool zAutoOpen, eGuiOverlayTransitionType zInTransitionType)
    {
        tutorialType = zTutorialType;
        autoOpen = zAutoOpen;
        inTransitionType = zInTransitionType;
    }

    /// <summary>
    /// Has no setter, unlike the two properties below, so a configuration for another tutorial has
    /// to be constructed with its type.
    /// </summary>
    public eTutorialType TutorialType => tutorialType;

    public bool AutoOpen
    {
        get => autoOpen;
        set => autoOpen = value;
    }

    public eGuiOverlayTransitionType InTransitionType
    {
        get => inTransitionType;
        set => inTransitionType = value;
    }
}
