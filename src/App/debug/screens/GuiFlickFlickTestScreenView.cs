namespace Brindlecut.Debug;

/// <summary>A test card of the flick test screen: only the card the tester chose follows the finger.</summary>
public class GuiFlickFlickTestScreenView : GuiFlickConfirmImageView
{
    public const int SELECTED_DEPTH = 30;
    public const int NOT_SELECTED_DEPTH = 5;

    public int CardId;

    public void SetCardId(int zCardId) => CardId = zCardId;

    public void RefreshView(bool zIsSelected)
    {
        if (TargetWidget != null)
            TargetWidget.depth = zIsSelected ? SELECTED_DEPTH : NOT_SELECTED_DEPTH;
    }

    public void ResetPosition()
    {
        Target.Transform.LocalPosition = new Vector3(OriginalPosition, 0f);
        // the state setter also starts the state's timer again
        if (FlickState != eFlickState.WAITING_TO_BE_DRAGGED)
            FlickState = eFlickState.WAITING_TO_BE_DRAGGED;
    }

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (FlickTestScreenView.ObtainScreenState() is not { } screen)
            return;
        // the others still finish their own movements, they just take no fingers
        if (CardId != screen.CurrentCardId)
            zTouches.Clear();
        base.HandleLatestTouches(zTouches);
    }
}
