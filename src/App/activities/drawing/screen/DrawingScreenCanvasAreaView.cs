/*
 * Picks one of three canvas layouts from the game mode on each refresh, switches the others off
 * and brings the chosen one in line with the screen state. RefreshView leads through ChooseSet to
 * RefreshSet, which sets input by tool, live or finished picture, flick card and frames, and ends
 * the card's part with the hint. The hint is not drawn here: the two events ask listeners to open
 * or close it. BeforeFirstRefresh clears the two flags that make the card's image and its resting
 * position be taken once.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// Keeps one of the three canvas layouts up, lets the finger draw or pan by the tool in hand,
/// shows a finished drawing, and offers the canvas card for its flick with the hint over it.
/// </summary>
public class DrawingScreenCanvasAreaView : SceneComponent
{
    private readonly WrappedEvent<FlickStartedEventArgs> flickStarted = new();
    private readonly WrappedEvent<FlickStoppedEventArgs> flickStopped = new();

    public DrawingScreenCanvasAreaViewSet smallTicketLargePolaroid = new();
    public DrawingScreenCanvasAreaViewSet smallPolaroidLargeTicket = new();
    public DrawingScreenFramedCanvasAreaViewSet largePolaroidNoTicket = new();
    public Sequence? toolAreaOut;

    /// <summary>
    /// True while the card's image has been set for the current offer, so SetImage is not repeated
    /// on each refresh; cleared when the tools are shown or hidden.
    /// </summary>
    private bool setMaterial;
    private bool haveSetFlickOriginalPos;

    public IListenableEvent<FlickStartedEventArgs> FlickStarted => flickStarted;

    public IListenableEvent<FlickStoppedEventArgs> FlickStopped => flickStopped;

    public DrawingScreenCanvasAreaViewSet PartyGameSet => smallTicketLargePolaroid;

    public DrawingScreenCanvasAreaViewSet UGCSet => smallPolaroidLargeTicket;

    public DrawingScreenFramedCanvasAreaViewSet NoTicketSet => largePolaroidNoTicket;

    /// <summary>
    /// Built anew on each read, so it follows a layout field that has been reassigned.
    /// </summary>
    private DrawingScreenCanvasAreaViewSet[] Sets => [smallTicketLargePolaroid, smallPolaroidLargeTicket, largePolaroidNoTicket];

    private static AppState App => StateManager.Instance!.AppState;

    public void BeforeFirstRefresh()
    {
        smallTicketLargePolaroid.threeDFlickableView?.FlickConfirmView?.Reset();
        largePolaroidNoTicket.threeDFlickableView?.FlickConfirmView?.Reset();
        haveSetFlickOriginalPos = false;
        setMaterial = false;
        foreach (var set in Sets)
            set.zoomBgAffector?.BeforeFirstRefresh();
    }

    /// <summary>The layout of the moment: quick draw and pass-and-play have the ticket set, other party rounds the framed one, the workshop its own.</summary>
    public DrawingScreenCanvasAreaViewSet ChooseSet()
    {
        var party = App.PartyGameState;
        DrawingScreenCanvasAreaViewSet active;
        if (party.IsInPartyGame())
            active = party.CurrentRoundType == RoundTypeEnumUtil.eRoundType.QUICK_DRAW ? smallTicketLargePolaroid : largePolaroidNoTicket;
        else if (App.InPassPlayGame)
            active = smallTicketLargePolaroid;
        else
            active = smallPolaroidLargeTicket;
        // Only the losers are switched off here. The chosen container is switched on in
        // RefreshSet, which skips that while the screen is leaving.
        foreach (var set in Sets)
        {
            if (set != active)
                set.container?.EnsureActive(false);
        }
        return active;
    }

    public void RefreshView(DrawingScreenState zScreenState)
    {
        var set = ChooseSet();
        set.zoomBgAffector?.RefreshView();
        RefreshSet(set, zScreenState);
    }

    private void RefreshSet(DrawingScreenCanvasAreaViewSet zSet, DrawingScreenState zState)
    {
        // While the screen moves out, the layout keeps its last look and input settings, and the
        // hint is neither opened nor closed.
        if (zState.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT)
            return;
        zSet.container?.EnsureActive(true);
        if (DrawingUtil.Instance is { } util)
        {
            // The shared drawing helper must point at the canvas of the layout that is up, so it
            // is set again on each refresh in case the layout changed.
            util.Canvas = zSet.canvas;
            util.ZoomableCanvas = zSet.zoomableCanvas;
        }
        if (App.ActivityStateContainer.ActivityState is DrawingActivityState drawing)
        {
            // Panning and drawing exclude each other: PAN enables only the zoomable canvas, the
            // three stroke tools only the drawing view, and another tool neither.
            var tool = drawing.ToolState.CurrentTool;
            zSet.zoomableCanvas?.EnsureInteractivitySet(tool == eDrawingToolType.PAN);
            zSet.drawingView?.EnsureInteractivitySet(tool is eDrawingToolType.BRUSH or eDrawingToolType.ERASER or eDrawingToolType.SPRAY);
            zSet.instructionTicket.Value?.RefreshView();
        }
        switch (zState.TextureMode)
        {
            case eDrawingScreenTextureMode.ONGOING_DRAWING:
                zSet.completedDrawingView?.Hide();
                zSet.drawingView?.SceneObject.EnsureActive(true);
                break;
            case eDrawingScreenTextureMode.COMPLETED_DRAWING:
                zSet.completedDrawingView?.ShowTexture(zState.CompletedDrawingId);
                zSet.drawingView?.SceneObject.EnsureActive(false);
                break;
        }
        if (zSet.threeDFlickableView is { } card)
        {
            card.RefreshView();
            bool offered = zState.ConfirmationAreaMode == eDrawingScreenConfirmationAreaMode.SHOWING_CONFIRM_FLICK;
            if (offered)
            {
                if (!setMaterial && zSet.canvas != null)
                    card.SetImage(zSet.canvas);
                card.EnableFlickInteraction();
                setMaterial = true;
            }
            else if (zState.ConfirmationAreaMode is eDrawingScreenConfirmationAreaMode.SHOWING_TOOLS or eDrawingScreenConfirmationAreaMode.HIDE_TOOLS)
            {
                // Clearing the flag makes the next offer take the canvas image again. A mode that
                // is neither an offer nor one of these two leaves the flag and the card's flick
                // switch untouched.
                setMaterial = false;
                card.DisableFlickInteraction();
            }
            // the widget kit's rays do not look at a collider's switch, so the card's flick is gated here too
            card.FlickConfirmView?.EnsureInteractivitySet(offered);
            UpdateFlickToConfirmHint(zSet, card, zState);
        }
        if (zSet is DrawingScreenFramedCanvasAreaViewSet framed && framed.frames is { } frames)
        {
            // Exactly one of the two frame groups is on: the clipping frame in a CANVAS_OPINION
            // party round, the polaroid frame otherwise.
            bool clipping = ShowsClippingFrame();
            frames.polaroidFrameOwners.EnsureActive(!clipping);
            frames.clippingFrameOwners.EnsureActive(clipping);
        }
    }

    private static bool ShowsClippingFrame() =>
        App.PartyGameState.IsInPartyGame() && App.PartyGameState.CurrentRoundType == RoundTypeEnumUtil.eRoundType.CANVAS_OPINION;

    private void UpdateFlickToConfirmHint(DrawingScreenCanvasAreaViewSet zSet, FlickableDrawingView zCard, DrawingScreenState zState)
    {
        var flick = zCard.FlickConfirmView;
        // The card's original position is recorded once, at the first refresh with the screen
        // fully in; recording it on later refreshes could capture a card already moved by a flick.
        // The zoom backgrounds are prepared again at the same moment.
        if (!haveSetFlickOriginalPos && zState.TransitionPhase == eTransitionPhase.IN)
        {
            flick?.SetOriginalPosition();
            haveSetFlickOriginalPos = true;
            foreach (var set in Sets)
                set.zoomBgAffector?.BeforeFirstRefresh();
        }
        // The event names read the other way round from their effect on the hint: flickStarted is
        // raised to close it, flickStopped to open it with the construction it carries.
        bool open = App.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        if (zState.ConfirmationAreaMode != eDrawingScreenConfirmationAreaMode.SHOWING_CONFIRM_FLICK)
        {
            // a hint that is not up has nothing to close: no request every frame of drawing
            if (open)
                flickStarted.Trigger(new FlickStartedEventArgs());
            return;
        }
        bool tutorialOpen = App.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TutorialMode: eTutorialVisualMode.OPEN };
        // The hint needs a card at rest that has not been flicked away, no open tutorial, no
        // screen transition and no running tool area sequence; a null sequence counts as not
        // running.
        bool ready = flick != null && !flick.IsFlickComplete() && !flick.IsMoving() && !tutorialOpen && !zState.IsMidTransition && toolAreaOut is not { IsRunning: true };
        // Events are raised only when readiness and the overlay's state disagree, so a steady
        // screen raises none. Ready also implies that flick is not null, which the branch below
        // relies on.
        if (ready && !open)
        {
            FlickTutorialConstruction? construction = null;
            // The clipping hint is measured from its own reference widget and the polaroid hint
            // from the card's target widget. With neither widget there is no construction and no
            // event, and the next refresh tries again because the hint is still closed.
            if (zSet is DrawingScreenFramedCanvasAreaViewSet { clippingFrameHintReferenceWidget: { } reference } && ShowsClippingFrame())
            {
                construction = FlickTutorialConstruction.BuildFromTargetWidget(reference);
                construction.type = eFlickTutorialBackgroundType.CLIPPING;
            }
            else if (flick!.TargetWidget is { } widget)
            {
                construction = FlickTutorialConstruction.BuildFromTargetWidget(widget);
                construction.type = eFlickTutorialBackgroundType.POLAROID;
            }
            if (construction != null)
                flickStopped.Trigger(new FlickStoppedEventArgs(construction));
        }
        else if (!ready && open)
        {
            // Reached when the hint is up but a condition has lapsed during the offer, for example
            // when the player starts to move the card.
            flickStarted.Trigger(new FlickStartedEventArgs());
        }
    }
}
