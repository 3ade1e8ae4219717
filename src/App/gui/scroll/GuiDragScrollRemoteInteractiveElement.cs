namespace Brindlecut.Gui;

/// <summary>A drag area's place in the interaction chain.</summary>
public class GuiDragScrollRemoteInteractiveElement : GuiRemoteInteractiveElement
{
}
