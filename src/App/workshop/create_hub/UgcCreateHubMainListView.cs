/*
 * Places the spotlight and the browse view at one shared left offset, then refreshes both at one
 * shared width. Padding and ContentWidth work these out from the width on offer and the cap.
 * ForceVisibilityRefresh passes on only the visible area, without refreshing contents or
 * positions.
 */
namespace Brindlecut.Workshop;

/// <summary>The hub's column: the spotlight, and the browse area under it, at most <see cref="maxVisualWidth"/> wide and centred.</summary>
public class UgcCreateHubMainListView : SceneComponent
{
    public UgcCreateHubBrowseView? browseView;
    public UgcCreateHubSpotlightViewTabMo spotlightView = new();
    public int maxVisualWidth = 1210;

    /// <summary>
    /// Half of what is left over beyond the cap: with a cap of 1210, a width of 1610 gives 200 and
    /// a content width of 1210, while a width of 1000 gives 0 and keeps all 1000.
    /// </summary>
    public static float Padding(float zDesiredWidth, int zMaxVisualWidth) => zMaxVisualWidth < zDesiredWidth ? (zDesiredWidth - zMaxVisualWidth) * 0.5f : 0f;

    public static float ContentWidth(float zDesiredWidth, int zMaxVisualWidth) => Math.Min(zMaxVisualWidth, zDesiredWidth);

    public void BeforeFirstRefresh() => browseView?.BeforeFirstRefresh();

    public void RefreshView(UgcCreateHubScreenState zState, float zDesiredWidth, Rect zVisibleArea)
    {
        float padding = Padding(zDesiredWidth, maxVisualWidth);
        var spotlight = spotlightView.Value;
        if (spotlight != null)
            SetX(spotlight.Transform, padding);
        if (browseView != null)
        {
            SetX(browseView.Transform, padding);
            if (spotlight != null && browseView.Transform.Parent is { } parent)
            {
                var p = browseView.Transform.LocalPosition;
                // The corner is measured in the browse view's parent, the same space as
                // LocalPosition, so its Y can be used directly.
                browseView.Transform.LocalPosition = new Vector3(p.X, spotlight.GetMinCorner(parent).Y, p.Z);
            }
        }
        float width = ContentWidth(zDesiredWidth, maxVisualWidth);
        spotlight?.RefreshView(zState.ChallengeType, width);
        browseView?.RefreshView(zState.ChallengeType, width, zVisibleArea);
    }

    public void ForceVisibilityRefresh(Rect zVisibleArea) => browseView?.ForceVisibilityRefresh(zVisibleArea);

    private static void SetX(Transform zTransform, float zX)
    {
        var p = zTransform.LocalPosition;
        // Leaves the transform untouched when the offset already matches.
        if (p.X != zX)
            zTransform.LocalPosition = new Vector3(zX, p.Y, p.Z);
    }
}
