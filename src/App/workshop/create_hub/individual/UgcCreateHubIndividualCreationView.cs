/*
 * Shows one completed creation as a page of the strip. On each refresh the page first sets its own
 * visibility from the visible rectangle. While active it then refreshes the drawing, writing and
 * ticket views; on the refresh that hides it, it has the drawing view clear its texture.
 */
namespace Brindlecut.Workshop;

/// <summary>One page of the single-creation strip, a screen wide; a drawing is held at full size only while the page is visible.</summary>
public class UgcCreateHubIndividualCreationView : WidgetLayoutElement
{
    private readonly WrappedEvent<UgcCreateHubScreenStartNewChallengeEventArgs> onStartNewChallengeButtonClicked = new();

    public UgcDrawingCreationVisualsView? drawingView;
    public UgcWritingCreationVisualsView? writingView;
    public UgcCreateHubIndividualTicketView? ticketView;
    private string ugcId = "";
    private bool haveShownImage;

    public string UgcId => ugcId;

    public IListenableEvent<UgcCreateHubScreenStartNewChallengeEventArgs> OnStartNewChallengeButtonClicked => onStartNewChallengeButtonClicked;

    public void RefreshView(UgcCompleteCreationState zCreation, Rect zVisibleArea, float zWidth, bool zAllowActivate)
    {
        // Read before the visibility changes, so that going from active to inactive is noticed and
        // the texture is cleared once per hiding, not on every hidden refresh.
        bool wasActive = SceneObject.ActiveSelf;
        RefreshVisibilityBasedOnRect(zVisibleArea);
        bool active = SceneObject.ActiveSelf;
        if (active)
        {
            var setting = zAllowActivate ? UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_VISIBLE_FULL_SIZE : UgcDrawingCreationVisualsView.eVisibilitySetting.INDIVIDUAL_VIEW_NOT_VISIBLE;
            // Stays true from the first refresh that allowed the full-size picture; a page hidden
            // before that skips the clearing.
            haveShownImage |= zAllowActivate;
            drawingView?.RefreshCreation(zCreation.ChallengeType, zCreation, setting);
            writingView?.RefreshCreation(zCreation.ChallengeType, zCreation);
            ticketView?.RefreshView(zCreation.ChallengeId, zWidth, zVisibleArea);
        }
        else if (wasActive && haveShownImage && zCreation is UgcCompleteDrawingCreationState drawing)
        {
            drawingView?.ClearTexture(drawing);
        }
        // Set on hidden pages too, because the strip finds the chosen page by this id and
        // announces it when the nearest page changes.
        ugcId = zCreation.UGCId;
        SetWidth(zWidth);
    }

    public void ResetVisibility() => drawingView?.ResetVisibility();
}
