/*
 * Keeps the options overlay's mode beside the transition state it inherits.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The options overlay: full screen or only its top bar.</summary>
public class OptionsOverlayState : TransitioningGuiOverlayState
{
    public enum eMode
    {
        FULL_SCREEN = 0,
        TOP_BAR_ONLY = 1,
    }

    /// <summary>
    /// The attribute brings this private field into the JSON, as Json.NET takes only public members
    /// by default. The configuration carries no mode, so a new overlay starts as its top bar.
    /// </summary>
    [JsonProperty]
    private eMode mode = eMode.TOP_BAR_ONLY;

    public OptionsOverlayState(OptionsOverlayInitialConfiguration zConfiguration)
        : this()
    {
        TakeTransitionTypes(zConfiguration);
    }

    [JsonConstructor]
    private OptionsOverlayState()
        : base(eGuiOverlayType.OPTIONS)
    {
    }

    public eMode Mode
    {
        get => mode;
        set => mode = value;
    }
}
