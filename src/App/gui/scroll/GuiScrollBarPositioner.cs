namespace Brindlecut.Gui;

/// <summary>Places a scroll bar beside its list; screens call it when they refresh.</summary>
public abstract class GuiScrollBarPositioner : SceneComponent
{
    public abstract void RepositionScrollBar();
}
