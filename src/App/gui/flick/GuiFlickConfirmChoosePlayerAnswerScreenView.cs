/*
 * Drives an answer card each frame by the phase of the choose-answer screen, then hands over to
 * the sound and flick handling of its base classes. While the answers leave, it steps a falling
 * card itself; while the screen is in, a card whose id is not the chosen one is sent home without
 * touches. SetAnswerId must have given the card its id before the ids are compared.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>An answer card of the choose-answer screen: only the highlighted answer may be flicked.</summary>
public class GuiFlickConfirmChoosePlayerAnswerScreenView : GuiFlickSoundConfirmView
{
    public UIWidget? screenWidget;
    private int answerId;

    public void SetAnswerId(int zAnswerId) => answerId = zAnswerId;

    /// <summary>Whether the card's bottom edge is still below the top of the screen.</summary>
    public bool IsOnScreen()
    {
        // A missing widget counts as on screen, so a leaving card keeps falling rather than being
        // switched off.
        if (TargetWidget == null || screenWidget == null)
            return true;
        return !(TargetWidget.worldCorners[0].Y > screenWidget.worldCorners[1].Y);
    }

    public bool IsAllowedToTransition() =>
        FlickState is eFlickState.WAITING_TO_BE_DRAGGED or eFlickState.BEING_DRAGGED or eFlickState.DEACTIVATED;

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        var states = StateManager.Instance;
        if (states?.AppState.GuiState.CurrentScreen is not ChoosePlayerAnswerScreenState screen)
            return;
        if (screen.State == ChoosePlayerAnswerScreenState.eScreenFlowState.ANSWERS_LEAVING && FlickState == eFlickState.FALLING_BACK_DOWN)
        {
            if (IsOnScreen())
            {
                FallStep(GameEngine.Time.DeltaTime);
                return;
            }
            SceneObject.SetActive(false);
        }
        if (screen.State != ChoosePlayerAnswerScreenState.eScreenFlowState.IN)
            return;
        if (answerId != states.AppState.PartyGameState.ChosenAnswerId)
        {
            if (FlickState == eFlickState.FLYING_AWAY)
            {
                FlickState = eFlickState.FALLING_BACK_DOWN;
            }
            else if (FlickState != eFlickState.FALLING_BACK_DOWN)
            {
                // Within 0.00001 units of rest, the square root of 1e-10, the card counts as home
                // and no fall is started.
                if (Vector2.DistanceSquared(new Vector2(Target.Transform.LocalPosition.X, Target.Transform.LocalPosition.Y), OriginalPosition) < 1e-10f)
                {
                    FlickState = eFlickState.WAITING_TO_BE_DRAGGED;
                    return;
                }
                FlickState = eFlickState.FALLING_BACK_DOWN;
            }
            // The base classes then see no finger; the caller's list is emptied too, as it is the
            // same object.
            zTouches.Clear();
        }
        base.HandleLatestTouches(zTouches);
    }
}
