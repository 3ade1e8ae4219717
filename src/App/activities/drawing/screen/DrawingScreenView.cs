namespace Brindlecut.Activities;

/// <summary>
/// The drawing screen: it orders the refreshes of the tool area, the canvas area and the zoom
/// views, keeps the drawing cameras rendering while the screen slides in, and lets nothing on it
/// react while no activity runs.
/// </summary>
public class DrawingScreenView : GuiTransitioningScreenView<DrawingScreenState>
{
    public DrawingScreenToolAreaView? toolArea;
    public DrawingView? drawingView;
    public DrawingScreenCanvasAreaView? canvasArea;
    public DrawingScreenZoomCounterView? zoomCounterView;
    public DrawingScreenZoomIndicatorView? zoomIndicatorView;

    private bool rectsYo;
    private bool forwarding;

    public override eGuiScreenType ScreenType => eGuiScreenType.DRAWING;

    public override bool Uses3DCamera => true;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        toolArea ??= SceneObject.GetComponentInChildren<DrawingScreenToolAreaView>(true);
        drawingView ??= SceneObject.GetComponentInChildren<DrawingView>(true);
        canvasArea ??= SceneObject.GetComponentInChildren<DrawingScreenCanvasAreaView>(true);
        zoomCounterView ??= SceneObject.GetComponentInChildren<DrawingScreenZoomCounterView>(true);
        zoomIndicatorView ??= SceneObject.GetComponentInChildren<DrawingScreenZoomIndicatorView>(true);
        if (canvasArea != null && !forwarding)
        {
            // the hint overlay hears of the card through the screen's own input event
            canvasArea.FlickStarted.RegisterListener(inputEvent.Trigger);
            canvasArea.FlickStopped.RegisterListener(inputEvent.Trigger);
            forwarding = true;
        }
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        zoomIndicatorView?.BeforeFirstRefresh();
        toolArea?.BeforeFirstRefresh();
        var util = DrawingUtil.Instance;
        util?.brushView?.Apply();
        util?.RenderIntoNextStep();
        zoomCounterView?.BeforeFirstRefresh();
        canvasArea?.BeforeFirstRefresh();
    }

    protected override void RefreshView(DrawingScreenState zState)
    {
        if (zState.IsMidTransition && zState.TransitionPhase == eTransitionPhase.TRANSITIONING_IN)
            DrawingUtil.Instance?.RenderIntoNextStep();
        bool activity = StateManager.Instance?.AppState.ActivityStateContainer.ActivityState != null;
        if (activity && !IsInteractivityEnabled)
            EnableInteractivity();
        else if (!activity && IsInteractivityEnabled)
            DisableInteractivity();
        toolArea?.RefreshView(zState.IsSizeSelectionShowing, zState.ConfirmationAreaMode, zState.IsMidTransition);
        canvasArea?.RefreshView(zState);
        zoomCounterView?.RefreshView();
        zoomIndicatorView?.RefreshView(zState.ConfirmationAreaMode);
        if (!rectsYo)
        {
            // laid out by now: the screen's widgets need not follow their anchors every frame
            foreach (var widget in SceneObject.GetComponentsInChildren<Brindlecut.Engine.Ui.UIWidget>(true))
                widget.updateAnchors = Brindlecut.Engine.Ui.UIWidget.AnchorUpdate.OnStart;
            rectsYo = true;
        }
        base.RefreshView(zState);
    }

    public bool RectsYo => rectsYo;
}
