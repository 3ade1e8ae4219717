/*
 * Gives overlay views default refresh steps that keep their button feedback views up to date, and
 * hooks to override around the first and last refresh.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Base of every overlay view; its panel's depth orders overlays for blocking.</summary>
public abstract class GuiOverlayView : GuiRootObjectView
{
    private UIPanel? panel;

    public UIPanel? Panel => panel;

    public abstract eGuiOverlayType OverlayType { get; }

    public virtual bool IsBlockingInteractionBelow => false;

    public virtual void RefreshOverlay(GuiOverlayState zState) => RefreshAutoButtonInteractionViews();

    public virtual void BeforeFirstRefresh()
    {
        BeforeFirstRefreshButtonInteractionViews();
        // Panel stays null until this has run, and later calls keep the panel already found.
        panel ??= GetComponent<UIPanel>();
    }

    public virtual void AfterFirstRefresh()
    {
    }

    public virtual void LastRefresh()
    {
    }
}
