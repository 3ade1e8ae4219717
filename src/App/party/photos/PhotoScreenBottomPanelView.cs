namespace Brindlecut.Party;

/// <summary>
/// The bottom panel of the party photo screens: the capture button takes touches only while a
/// capture is allowed, the effects button is lit while the effects panel is open, and the photo's
/// place is shown from the first capture on.
/// </summary>
public class PhotoScreenBottomPanelView : SceneComponent
{
    // scene data names
    public GuiSimpleButtonView? captureButton;
    public TakePhotoScreenSimpleToggleButtonView? effectsButton;
    public SceneObject? mainFeed;

    public virtual void BeforeFirstRefresh()
    {
        effectsButton?.RefreshView(false);
        mainFeed?.EnsureActive(false);
    }

    public virtual void RefreshView(bool zImageCapturedSinceLastRefresh)
    {
        if (zImageCapturedSinceLastRefresh)
            mainFeed?.EnsureActive(true);
        PhotoButtonsHelper.Refresh(effectsButton, captureButton);
    }
}

/// <summary>The mimic screen's bottom panel also shows the picture to imitate.</summary>
public class MimicPhotoScreenBottomPanelView : PhotoScreenBottomPanelView
{
    // scene data names
    public Engine.Ui.UITexture? mimicTargetDisplay;

    public override void RefreshView(bool zImageCapturedSinceLastRefresh)
    {
        base.RefreshView(zImageCapturedSinceLastRefresh);
        if (mimicTargetDisplay == null)
            return;
        var target = DebugTextureProvider.Instance?.GetTexture(StateManager.Instance!.AppState.PartyGameState.MimicTargetTextureId)?.Texture2D;
        if (!ReferenceEquals(mimicTargetDisplay.mainTexture, target))
        {
            mimicTargetDisplay.mainTexture = target;
            mimicTargetDisplay.MarkAsChanged();
        }
    }
}

/// <summary>The quick-draw screen's bottom panel.</summary>
public class QuickDrawPhotoScreenBottomPanelView : PhotoScreenBottomPanelView
{
}
