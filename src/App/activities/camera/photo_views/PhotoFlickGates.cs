namespace Brindlecut.Activities;

/// <summary>The mimic polaroid can be flicked only while the game waits for the mimic photo.</summary>
public class GuiFlickMimicPhotoScreenView : GuiFlickSoundConfirmView
{
    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        // touches of a frame in which no flick is allowed are dropped, so the polaroid stays put
        if (StateManager.Instance!.AppState.PartyGameState.GameState != ePartyGameState.MIMIC_PHOTO)
            zTouches.Clear();
        base.HandleLatestTouches(zTouches);
    }
}

/// <summary>The quick-draw polaroid can be flicked while the game waits for a quick-draw photo or a drawing's canvas photo.</summary>
public class GuiFlickQuickDrawTakePhotoPolaroidScreenView : GuiFlickSoundConfirmView
{
    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (StateManager.Instance!.AppState.PartyGameState.GameState is not (ePartyGameState.DRAWING_TAKE_PHOTO or ePartyGameState.QUICK_DRAW_PHOTO))
            zTouches.Clear();
        base.HandleLatestTouches(zTouches);
    }
}

/// <summary>The workshop take-photo polaroid can be flicked only while the game waits for a drawing's canvas photo.</summary>
public class GuiFlickTakePhotoPolaroidScreenView : GuiFlickConfirmImageView
{
    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (StateManager.Instance!.AppState.PartyGameState.GameState != ePartyGameState.DRAWING_TAKE_PHOTO)
            zTouches.Clear();
        base.HandleLatestTouches(zTouches);
    }
}
