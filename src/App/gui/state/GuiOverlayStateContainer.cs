using System.Collections.ObjectModel;
using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>The states of the open overlays, in the order they were added.</summary>
public class GuiOverlayStateContainer : SaveableState, IWritableGuiOverlayStateContainer
{
    [JsonProperty]
    private List<GuiOverlayState> overlays = new();

    private ReadOnlyCollection<GuiOverlayState>? readOnlyOverlays;

    // read every frame: one wrapper per list (loading a saved state may bring a new list)
    public ReadOnlyCollection<GuiOverlayState> Overlays
    {
        get
        {
            if (readOnlyOverlays == null || !ReferenceEquals(wrappedOverlays, overlays))
            {
                wrappedOverlays = overlays;
                readOnlyOverlays = overlays.AsReadOnly();
            }
            return readOnlyOverlays;
        }
    }

    private List<GuiOverlayState>? wrappedOverlays;

    // asked many times a frame: a plain loop, so no closure is made per call
    public GuiOverlayState? GetOverlayState(eGuiOverlayType zType)
    {
        foreach (var overlay in overlays)
        {
            if (overlay.OverlayType == zType)
                return overlay;
        }
        return null;
    }

    public bool DoesOverlayStateExist(eGuiOverlayType zType) => GetOverlayState(zType) != null;

    /// <summary>A leaving overlay (outro running or done) counts as closed although its state is still listed.</summary>
    public bool IsOverlayOpen(eGuiOverlayType zType) => GetOverlayState(zType) switch
    {
        null => false,
        TransitioningGuiOverlayState t => t.TransitionPhase is eTransitionPhase.NONE or eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.IN,
        _ => true,
    };

    public bool AreAnyOverlayCurrentlyTransition()
    {
        foreach (var overlay in overlays)
        {
            if (overlay is TransitioningGuiOverlayState { IsMidTransition: true })
                return true;
        }
        return false;
    }

    /// <summary>Counts the additions and removals, so a reader can tell that the list changed under it.</summary>
    public int Changes { get; private set; }

    void IWritableGuiOverlayStateContainer.AddOverlayState(GuiOverlayState zState)
    {
        overlays.Add(zState);
        Changes++;
    }

    void IWritableGuiOverlayStateContainer.RemoveOverlayStatesOfType(eGuiOverlayType zType)
    {
        if (overlays.RemoveAll(o => o.OverlayType == zType) > 0)
            Changes++;
    }
}
