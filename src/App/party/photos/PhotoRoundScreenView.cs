namespace Brindlecut.Party;

/// <summary>
/// The shape both party photo screens share: the live feed that becomes a polaroid of the captured
/// photo, flicked off the top to send, and the bottom panel with the capture and effects buttons.
/// </summary>
public abstract class PhotoRoundScreenView<T> : GuiTransitioningScreenView<T> where T : TransitioningGuiScreenState
{
    // scene data names
    public AbstractPhotoScreenFlickableMainFeedView? mainFeedAreaView;
    public PhotoScreenBottomPanelView? bottomPanelView;

    protected float timeToLookForCapturesSince;

    public override bool Uses3DCamera => true;

    protected static CameraState Camera => StateManager.Instance!.AppState.CameraState;

    protected override void Awake()
    {
        base.Awake();
        // the flick hint events of the feed area leave through the screen's own event
        mainFeedAreaView?.InputEvent.RegisterListener(inputEvent.Trigger);
    }

    protected void ResetAreas()
    {
        mainFeedAreaView?.BeforeFirstRefresh();
        bottomPanelView?.BeforeFirstRefresh();
    }

    protected abstract string? PolaroidTextureId(T zState);

    protected override void RefreshView(T zState)
    {
        bool captured = Camera.TimeOfLastPhotoCapture > timeToLookForCapturesSince;
        if (captured)
            timeToLookForCapturesSince = Camera.TimeOfLastPhotoCapture;
        mainFeedAreaView?.RefreshView(captured, PolaroidTextureId(zState), zState);
        bottomPanelView?.RefreshView(captured);
        RefreshMore(zState);
        base.RefreshView(zState);
    }

    protected virtual void RefreshMore(T zState)
    {
    }

    public override void LastRefresh()
    {
        mainFeedAreaView?.LastRefresh();
        base.LastRefresh();
    }
}

/// <summary>The mimic photo screen: imitate the target picture, capture, flick the polaroid to send it.</summary>
public class MimicPhotoScreenView : PhotoRoundScreenView<MimicPhotoScreenState>
{
    public override eGuiScreenType ScreenType => eGuiScreenType.MIMIC_PHOTO;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        timeToLookForCapturesSince = GameEngine.Time.Time;
        ResetAreas();
    }

    protected override string? PolaroidTextureId(MimicPhotoScreenState zState) => zState.PolaroidTextureId;
}

/// <summary>The quick-draw photo screen: the instruction, capture, flick the polaroid to send it.</summary>
public class QuickDrawPhotoScreenView : PhotoRoundScreenView<QuickDrawPhotoScreenState>
{
    // scene data names
    public QuickDrawInfoView? infoView;

    public override eGuiScreenType ScreenType => eGuiScreenType.QUICK_DRAW_PHOTO;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        ResetAreas();
        timeToLookForCapturesSince = Camera.TimeOfLastPhotoCapture;
    }

    protected override string? PolaroidTextureId(QuickDrawPhotoScreenState zState) => zState.PolaroidTextureId;

    protected override void RefreshMore(QuickDrawPhotoScreenState zState) => infoView?.RefreshView(zState);
}
