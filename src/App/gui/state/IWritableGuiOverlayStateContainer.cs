namespace Brindlecut.Gui;

/// <summary>The writable side of the open overlays.</summary>
public interface IWritableGuiOverlayStateContainer
{
    void AddOverlayState(GuiOverlayState zState);

    void RemoveOverlayStatesOfType(eGuiOverlayType zType);
}
