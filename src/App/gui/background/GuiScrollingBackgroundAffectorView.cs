/*
 * Listens to a scroll view from Start on, but pans only after SetOriginalPosition has taken a
 * reference point and switched to TRACKING. Each update then passes on the movement since the last
 * one.
 */
namespace Brindlecut.Gui;

/// <summary>Pans the background with a scroll list while it tracks.</summary>
public class GuiScrollingBackgroundAffectorView : SceneComponent
{
    public enum eState
    {
        TRACKING = 0,
        NOT_TRACKING = 1,
    }

    private eState state = eState.NOT_TRACKING;
    private Vector2 screenPos;
    public GuiScrollView? dragScrollView;

    public eState State => state;

    protected override void Start() => dragScrollView?.OnScrollUpdated.RegisterListener(HandleScrollUpdated);

    /// <summary>
    /// Stops tracking until SetOriginalPosition is called again.
    /// </summary>
    public void BeforeFirstRefresh() => state = eState.NOT_TRACKING;

    public void SetOriginalPosition()
    {
        if (dragScrollView != null)
            screenPos = GuiScreenPoint.Of(dragScrollView.Transform);
        state = eState.TRACKING;
    }

    private void HandleScrollUpdated()
    {
        if (state != eState.TRACKING || dragScrollView == null)
            return;
        var now = GuiScreenPoint.Of(dragScrollView.Transform);
        GuiBackgroundView.Instance?.MoveBackgroundRect(now - screenPos);
        // Moving the reference keeps steps separate: positions 100, 110, 125 pan by 10, then 15.
        screenPos = now;
    }
}
