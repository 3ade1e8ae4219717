/*
 * Holds what the continue screen needs between frames, with its fields marked for Json.NET. Views
 * read it through the get-only properties, while PartyContinueScreenController writes through the
 * explicitly implemented interface, so a plain reference to the class cannot change these values.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The party continue screen: its mode and the start button's hold-to-fill progress.</summary>
public class PartyContinueScreenState : TransitioningGuiScreenState, IWritablePartyContinueScreenState
{
    public const float CONTINUE_BUTTON_LAST_ARRIVED_SOUND_DELAY = 2.0f;

    [JsonProperty]
    private float continueButtonLastArrivedTime;

    [JsonProperty]
    private ePartyContinueScreenMode screenMode;

    /// <summary>
    /// Grows while the button is held and falls when it is let go; the controller sets no bounds,
    /// so readers must expect values below zero.
    /// </summary>
    [JsonProperty]
    private float startButtonTransitionTime = 0f;

    [JsonProperty]
    private float startButtonFillProportion = 0f;

    public PartyContinueScreenState()
        : base(eGuiScreenType.PARTY_CONTINUE)
    {
    }

    public PartyContinueScreenState(ePartyContinueScreenMode zScreenMode)
        : this()
    {
        // Chaining to the other constructor keeps the screen type fixed at PARTY_CONTINUE.
        screenMode = zScreenMode;
    }

    public ePartyContinueScreenMode ScreenMode => screenMode;

    public float StartButtonTransitionTime => startButtonTransitionTime;

    public float StartButtonFillProportion => startButtonFillProportion;

    ePartyContinueScreenMode IWritablePartyContinueScreenState.ScreenMode
    {
        get => screenMode;
        set => screenMode = value;
    }

    float IWritablePartyContinueScreenState.StartButtonTransitionTime
    {
        get => startButtonTransitionTime;
        set => startButtonTransitionTime = value;
    }

    /// <summary>
    /// Shorter name for the same field that readers see as StartButtonFillProportion.
    /// </summary>
    float IWritablePartyContinueScreenState.FillProportion
    {
        get => startButtonFillProportion;
        set => startButtonFillProportion = value;
    }

    /// <summary>
    /// Seconds on the RealtimeSinceStartup clock, to be compared with that clock only; 0 until an
    /// arrival is recorded.
    /// </summary>
    public float ContinueButtonLastArrivedTime => continueButtonLastArrivedTime;

    float IWritablePartyContinueScreenState.ContinueButtonLastArrivedTime
    {
        get => continueButtonLastArrivedTime;
        set => continueButtonLastArrivedTime = value;
    }
}
