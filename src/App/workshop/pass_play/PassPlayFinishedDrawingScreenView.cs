using System.Globalization;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>The big reveal of the final picture, zoomable, under a ticket with the challenge.</summary>
public class PassPlayFinishedDrawingScreenView : GuiTransitioningScreenView<PassPlayFinishedDrawingScreenState>
{
    public PassPlayFinishedDrawingScreenDrawingCreationView? drawingView;
    public PassPlayFinishedDrawingScreenTicketViewTabMo ticketView = new();
    public SceneObject? revealContainer;
    public UILabel? revealNumber;

    public override eGuiScreenType ScreenType => eGuiScreenType.PASS_PLAY_FINISHED_DRAWING;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        drawingView?.BeforeFirstRefresh();
        revealContainer?.EnsureActive(true);
    }

    protected override void RefreshView(PassPlayFinishedDrawingScreenState zState)
    {
        drawingView?.RefreshView();
        ticketView.Value?.RefreshView();
        if (zState.TransitionPhase == eTransitionPhase.IN)
            revealContainer?.EnsureActive(false);
        base.RefreshView(zState);
    }

    /// <summary>The reveal's count, set by the steps of the reveal animation.</summary>
    public void ChangeNumber(int zNumber)
    {
        if (revealNumber != null)
            revealNumber.text = zNumber.ToString(CultureInfo.InvariantCulture);
    }
}
