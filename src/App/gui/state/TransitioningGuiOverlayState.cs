/*
 * Adds a transition phase and the in and out transition types to an overlay state. Readers see the
 * phase through a get-only property, while a controller sets it through the writable interface;
 * GuiOverlayStateContainer reads it to tell open overlays from leaving ones.
 */
using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>An overlay that plays intro and outro transitions.</summary>
public abstract class TransitioningGuiOverlayState : GuiOverlayState, IWritableTransitioningGuiOverlayState
{
    [JsonProperty]
    private eTransitionPhase transitionPhase = eTransitionPhase.NONE;

    [JsonProperty]
    protected eGuiOverlayTransitionType inOverlayTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;

    [JsonProperty]
    protected eGuiOverlayTransitionType outOverlayTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;

    protected TransitioningGuiOverlayState(eGuiOverlayType zOverlayType)
        : base(zOverlayType)
    {
    }

    public eTransitionPhase TransitionPhase => transitionPhase;

    /// <summary>
    /// Replaces both vanilla defaults at once; a NONE in the configuration is copied as it is.
    /// </summary>
    protected void TakeTransitionTypes(GuiOverlayTransitionsInitialConfiguration zConfiguration)
    {
        inOverlayTransitionType = zConfiguration.InTransitionType;
        outOverlayTransitionType = zConfiguration.OutTransitionType;
    }

    public eGuiOverlayTransitionType InOverlayTransitionType => inOverlayTransitionType;

    public eGuiOverlayTransitionType OutOverlayTransitionType => outOverlayTransitionType;

    public bool IsMidTransition => TransitioningGuiScreenState.IsPhaseMidTransition(transitionPhase);

    /// <summary>
    /// Implemented explicitly, so setting the phase takes a reference of the interface type. The
    /// setter accepts whatever phase it is given.
    /// </summary>
    eTransitionPhase IWritableTransitioningGuiOverlayState.TransitionPhase
    {
        get => transitionPhase;
        set => transitionPhase = value;
    }
}
