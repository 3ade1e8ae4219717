namespace Brindlecut.Gui;

/// <summary>The side of the overlay container that the overlay controller writes through.</summary>
public interface IWritableGuiOverlayStateContainer
{
    void AddOverlayState(GuiOverlayState zState);

    void RemoveOverlayStatesOfType(eGuiOverlayType zType);
}
