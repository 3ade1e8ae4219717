namespace Brindlecut.Gui;

/// <summary>The states of the open overlays, in the order they were added.</summary>
public class GuiOverlayStateContainer : SaveableState, IWritableGuiOverlayStateContainer
{
    private List<GuiOverlayState> overlays = new();

    public IReadOnlyList<GuiOverlayState> Overlays => overlays;

    public GuiOverlayState? GetOverlayState(eGuiOverlayType zType) => overlays.FirstOrDefault(o => o.OverlayType == zType);

    public bool DoesOverlayStateExist(eGuiOverlayType zType) => GetOverlayState(zType) != null;

    public bool IsOverlayOpen(eGuiOverlayType zType) => GetOverlayState(zType) != null;

    void IWritableGuiOverlayStateContainer.AddOverlayState(GuiOverlayState zState) => overlays.Add(zState);

    void IWritableGuiOverlayStateContainer.RemoveOverlayStatesOfType(eGuiOverlayType zType) => overlays.RemoveAll(o => o.OverlayType == zType);
}
