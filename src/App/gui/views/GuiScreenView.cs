namespace Brindlecut.Gui;

/// <summary>Base of every screen view; the screen container calls its hooks in a fixed order.</summary>
public abstract class GuiScreenView : GuiRootObjectView
{
    public abstract eGuiScreenType ScreenType { get; }

    public virtual bool Uses3DCamera => false;

    public virtual bool Uses3DCameraWithBackground => false;

    public virtual void RefreshScreen(GuiScreenState zState) => RefreshAutoButtonInteractionViews();

    public virtual void BeforeFirstRefresh() => BeforeFirstRefreshButtonInteractionViews();

    public virtual void AfterFirstRefresh()
    {
    }

    public virtual void LastRefresh()
    {
    }
}
