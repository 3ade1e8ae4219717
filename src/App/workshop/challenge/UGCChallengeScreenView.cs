/*
 * Picks the drawing or the writing pair of creation view and info area by the state's challenge
 * type on each refresh, activates it and deactivates the other. The info area is given the shelved
 * creation's challenge id, while the creation view is refreshed without arguments. Views that are
 * not assigned are skipped, but StateManager.Instance must exist by the first refresh.
 */
namespace Brindlecut.Workshop;

/// <summary>The shelved creation of the screen's type with its challenge's information, and confirm and share.</summary>
public class UGCChallengeScreenView : GuiTransitioningScreenView<UGCChallengeScreenState>
{
    public UgcChallengeInfoViewTabMo drawingInfoArea = new();
    public UgcChallengeInfoViewTabMo writingInfoArea = new();
    public UgcShelvedDrawingCreationView? drawingCreationView;
    public UgcShelvedWritingCreationView? writingCreationView;
    public GuiSimpleButtonViewTabMo confirmButton = new();

    public override eGuiScreenType ScreenType => eGuiScreenType.UGC_CHALLENGE;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        drawingCreationView?.BeforeFirstRefresh();
    }

    protected override void RefreshView(UGCChallengeScreenState zState)
    {
        var shelved = StateManager.Instance!.UGCState.ShelvedCreations;
        switch (zState.ChallengeType)
        {
            case eUgcChallengeType.WRITING:
                writingCreationView?.SceneObject.EnsureActive(true);
                drawingCreationView?.SceneObject.EnsureActive(false);
                drawingInfoArea.Value?.SceneObject.EnsureActive(false);
                writingInfoArea.Value?.SceneObject.EnsureActive(true);
                // With nothing shelved no id is passed on, so the info area keeps what it last
                // displayed; the creation view is refreshed either way.
                if (shelved.ShelvedWritingCreation is { } writing)
                    writingInfoArea.Value?.RefreshView(writing.ChallengeId);
                writingCreationView?.RefreshView();
                break;
            case eUgcChallengeType.DRAWING:
                drawingCreationView?.SceneObject.EnsureActive(true);
                writingCreationView?.SceneObject.EnsureActive(false);
                writingInfoArea.Value?.SceneObject.EnsureActive(false);
                drawingInfoArea.Value?.SceneObject.EnsureActive(true);
                if (shelved.ShelvedDrawingCreation is { } drawing)
                    drawingInfoArea.Value?.RefreshView(drawing.ChallengeId);
                drawingCreationView?.RefreshView();
                break;
            // An unhandled type is only logged: both pairs stay as active or inactive as they
            // were, and the base refresh still runs.
            default:
                zState.ChallengeType.LogUnhandledError();
                break;
        }
        base.RefreshView(zState);
    }
}
