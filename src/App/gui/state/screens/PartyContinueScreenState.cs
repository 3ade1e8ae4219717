/*
 * Holds the party continue screen's data in private fields that JsonProperty makes Json.NET
 * include, and exposes them through read-only properties.
 */
using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>The party continue screen: its mode and the start button's hold-to-fill progress.</summary>
public class PartyContinueScreenState : TransitioningGuiScreenState
{
    [JsonProperty]
    private ePartyContinueScreenMode screenMode;

    [JsonProperty]
    private float startButtonTransitionTime = 0f;

    [JsonProperty]
    private float startButtonFillProportion = 0f;

    /// <summary>
    /// Leaves the mode at its enum's zero value until something else, such as deserialization,
    /// fills it.
    /// </summary>
    public PartyContinueScreenState()
        : base(eGuiScreenType.PARTY_CONTINUE)
    {
    }

    /// <summary>
    /// Chains to the parameterless constructor so that the screen type is set in one place.
    /// </summary>
    public PartyContinueScreenState(ePartyContinueScreenMode zScreenMode)
        : this()
    {
        screenMode = zScreenMode;
    }

    public ePartyContinueScreenMode ScreenMode => screenMode;

    public float StartButtonTransitionTime => startButtonTransitionTime;

    public float StartButtonFillProportion => startButtonFillProportion;
}
