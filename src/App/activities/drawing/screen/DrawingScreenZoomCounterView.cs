/*
 * Shows the drawing canvas's zoom factor in a label. BeforeFirstRefresh picks the zoomable canvas
 * for the screen's intent and has to run before RefreshView, which otherwise has no canvas and
 * takes the zoom as 1. Each refresh rewrites the label if the zoom changed, then switches the
 * whole object on or off.
 */
using System.Globalization;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>The zoom factor as "x1.5": up while zoomed in or while the hand is in hand.</summary>
public class DrawingScreenZoomCounterView : SceneComponent
{
    public UILabel? counterLabel;
    public GuiDrawingZoomableImageView? ugcZoomableContainer;
    public GuiDrawingZoomableImageView? partyGameZoomableContainer;
    public GuiDrawingZoomableImageView? partyGameNoTicketZoomableContainer;

    private GuiDrawingZoomableImageView? zoomableContainer;
    private UIWidget? widget;
    /// <summary>
    /// NaN differs from any number, so the first refresh that has a label writes its text.
    /// </summary>
    private float shownZoom = float.NaN;

    protected override void Awake()
    {
        base.Awake();
        widget = GetComponent<UIWidget>();
    }

    /// <summary>One decimal, ties to the even tenth, always with its decimal: x1.0, x1.2, x3.0.</summary>
    public static string FormatZoom(float zZoom)
    {
        // For example 1.25 becomes 12.5, goes to the even 12 and reads x1.2, while 1.75 becomes
        // 17.5, goes to 18 and reads x1.8.
        double tenths = Math.Round(zZoom * 10.0, MidpointRounding.ToEven) / 10.0;
        return "x" + tenths.ToString("0.0", CultureInfo.InvariantCulture);
    }

    public void BeforeFirstRefresh()
    {
        if (GuiGenericScreenView<DrawingScreenState>.ObtainScreenState() is { } screen)
            zoomableContainer = DrawingScreenZoomIndicatorView.ChooseZoomable(screen.Intent, ugcZoomableContainer, partyGameNoTicketZoomableContainer, partyGameZoomableContainer, zoomableContainer);
    }

    public void RefreshView()
    {
        widget ??= GetComponent<UIWidget>();
        float zoom = zoomableContainer?.DisplayedZoom ?? 1f;
        if (counterLabel != null && zoom != shownZoom)
        {
            counterLabel.text = FormatZoom(zoom);
            shownZoom = zoom;
        }
        bool pan = StateManager.Instance?.AppState.ActivityStateContainer.ActivityState is DrawingActivityState { ToolState.CurrentTool: eDrawingToolType.PAN };
        // Resting at the minimum does not count as zoomed in. Without a canvas this compares 1
        // with 1, so only the PAN tool can show the counter.
        bool zoomedIn = zoom > (zoomableContainer?.MinZoom ?? 1f);
        bool show = (zoomedIn || pan) && GuiGenericScreenView<DrawingScreenState>.ObtainScreenState()?.TransitionPhase != eTransitionPhase.OUT;
        if (show)
        {
            if (widget != null)
                widget.alpha = 1f;
            SceneObject.EnsureActive(true);
        }
        else
        {
            SceneObject.EnsureActive(false);
        }
    }
}
