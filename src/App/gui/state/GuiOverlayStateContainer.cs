using System.Collections.ObjectModel;
using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>The states of the open overlays, in the order they were added.</summary>
public class GuiOverlayStateContainer : SaveableState, IWritableGuiOverlayStateContainer
{
    [JsonProperty]
    private List<GuiOverlayState> overlays = new();

    public ReadOnlyCollection<GuiOverlayState> Overlays => overlays.AsReadOnly();

    public GuiOverlayState? GetOverlayState(eGuiOverlayType zType) => overlays.Find(o => o.OverlayType == zType);

    public bool DoesOverlayStateExist(eGuiOverlayType zType) => overlays.Exists(o => o.OverlayType == zType);

    /// <summary>A leaving overlay (outro running or done) counts as closed although its state is still listed.</summary>
    public bool IsOverlayOpen(eGuiOverlayType zType) => GetOverlayState(zType) switch
    {
        null => false,
        TransitioningGuiOverlayState t => t.TransitionPhase is eTransitionPhase.NONE or eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.IN,
        _ => true,
    };

    public bool AreAnyOverlayCurrentlyTransition() => overlays.Exists(o => o is TransitioningGuiOverlayState { IsMidTransition: true });

    void IWritableGuiOverlayStateContainer.AddOverlayState(GuiOverlayState zState) => overlays.Add(zState);

    void IWritableGuiOverlayStateContainer.RemoveOverlayStatesOfType(eGuiOverlayType zType) => overlays.RemoveAll(o => o.OverlayType == zType);
}
