namespace Brindlecut.Gui;

/// <summary>Stands in the interaction chain for a widget of the kit that cannot derive from the element base (a text field, a drag area).</summary>
public class GuiRemoteInteractiveElement : GuiInteractiveElementView
{
    public void HandleInteractionThisFrame() => RegisterInteractionThisFrame();

    public void HandleStartBlockingInteraction() => StartBlockingInteraction();

    public void HandleStopBlockingInteraction() => StopBlockingInteraction();
}
