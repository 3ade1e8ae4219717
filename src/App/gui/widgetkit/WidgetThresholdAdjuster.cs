using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sets the widget kit's touch drag threshold each frame: larger while the intro slides are open.</summary>
public class WidgetThresholdAdjuster : SceneComponent
{
    public float introSlidesDragThreshold;
    public float defaultDragThreshold = 40f;
    private UICamera? eventCamera;

    protected override void Awake() => eventCamera = GetComponent<UICamera>();

    protected override void Update()
    {
        if (eventCamera == null)
            return;
        bool slides = StateManager.Instance is { HasAppState: true } states && states.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES);
        eventCamera.touchDragThreshold = slides ? introSlidesDragThreshold : defaultDragThreshold;
    }
}
