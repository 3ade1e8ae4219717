namespace Brindlecut.Workshop;

/// <summary>A single-creation page's ticket, inset from the screen's sides and at most <see cref="maxWidth"/> wide.</summary>
public class UgcCreateHubIndividualTicketView : UgcCreateHubTicketView
{
    public float insetFromSides = 35f;
    public float maxWidth = 1210f;

    public float CalculateTicketVisualWidth(float zContainerWidth) => MathF.Floor(Math.Min(zContainerWidth - 2f * insetFromSides, maxWidth));

    public void RefreshView(string zChallengeId, float zContainerWidth, Rect zVisibleArea)
    {
        RefreshVisibilityBasedOnRect(zVisibleArea);
        SetWidth(CalculateTicketVisualWidth(zContainerWidth));
        RefreshView(zChallengeId);
    }
}

/// <summary>The single-creation view's buttons; save to the gallery only for drawings.</summary>
public class UgcCreateHubIndividualButtonContainerView : SceneComponent
{
    public GuiSimpleButtonView? saveToCameraRollButton;

    public void RefreshView(eUgcChallengeType zType) => saveToCameraRollButton?.SceneObject.EnsureActive(zType == eUgcChallengeType.DRAWING);
}

/// <summary>The phone and tablet pair of the single-creation view's buttons.</summary>
public class UgcCreateHubIndividualButtonContainerViewTabMo : GuiViewTabletMobileReference<UgcCreateHubIndividualButtonContainerView>
{
}
