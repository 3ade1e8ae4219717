namespace Brindlecut.Party;

/// <summary>
/// A panel of the portrait screen that brings in the content of its mode: on a change the new
/// mode's content comes in from its hidden end, and the panel's buttons ignore taps until it is in.
/// </summary>
public class ProfilePortraitPhotoPanelView : GuiInteractiveElementViewContainer
{
    // scene data names
    public TransitionController? showCaptureTransition;
    public TransitionController? showConfirmTransition;
    public List<GuiInteractiveElementViewContainer> viewContainers = new();

    private eProfilePortraitPhotoScreenState currentMode;
    private TransitionController? currentTransition;

    public eProfilePortraitPhotoScreenState CurrentMode => currentMode;

    public bool IsChangingMode => currentTransition != null;

    /// <summary>Starts a visit in the mode, with its content already in.</summary>
    public void StartInMode(eProfilePortraitPhotoScreenState zMode)
    {
        currentMode = zMode;
        EndTransition();
        ShowContentOf(zMode);
        TransitionOf(zMode)?.Initialise(true);
    }

    public virtual void RefreshView(eProfilePortraitPhotoScreenState zMode)
    {
        if (zMode == currentMode)
        {
            if (currentTransition == null)
                return;
            currentTransition.UpdateTransition(true);
            if (currentTransition.Timeline.HasFinished)
                EndTransition();
            return;
        }
        currentMode = zMode;
        EndTransition();
        foreach (var container in viewContainers)
            container.DisableInteractivity();
        ShowContentOf(zMode);
        currentTransition = TransitionOf(zMode);
        currentTransition?.Initialise(false);
        if (currentTransition == null)
            EndTransition();
    }

    private TransitionController? TransitionOf(eProfilePortraitPhotoScreenState zMode) =>
        zMode == eProfilePortraitPhotoScreenState.PHOTO_CONFIRM ? showConfirmTransition : showCaptureTransition;

    // the other mode's content goes at once; only the coming content is animated
    private void ShowContentOf(eProfilePortraitPhotoScreenState zMode)
    {
        showConfirmTransition?.SceneObject.EnsureActive(zMode == eProfilePortraitPhotoScreenState.PHOTO_CONFIRM);
        showCaptureTransition?.SceneObject.EnsureActive(zMode == eProfilePortraitPhotoScreenState.FEED_NO_PHOTO);
    }

    private void EndTransition()
    {
        currentTransition = null;
        foreach (var container in viewContainers)
            container.EnableInteractivity();
    }
}

/// <summary>The portrait screen's upper part: the live front feed in its viewfinder, or the taken portrait on a polaroid, over the player's card.</summary>
public class ProfilePortraitPhotoMainFeedAreaView : ProfilePortraitPhotoPanelView
{
    // scene data names
    public PhotoFlashEffect? flash;
    public Engine.Ui.UITexture? polaroidTexture;
    public TakePhotoScreenBackgroundCardView? card;
    public SlidingPanelView? viewfinderVisual;
    public CameraFeedDisplayView? feedDisplay;

    public void BeforeFirstRefresh(ProfilePortraitPhotoScreenState zState)
    {
        flash?.BeforeFirstRefresh();
        RefreshPolaroid(zState.Mode);
        card?.Activate();
        viewfinderVisual?.RefreshView(false, true);
        StartInMode(zState.Mode);
    }

    public void RefreshView(bool zCaptured, ProfilePortraitPhotoScreenState zState)
    {
        RefreshView(zState.Mode);
        flash?.RefreshView(zCaptured);
        RefreshPolaroid(zState.Mode);
        viewfinderVisual?.RefreshView(zState.Mode == eProfilePortraitPhotoScreenState.FEED_NO_PHOTO && !zState.IsMidTransition, false);
        if (zState.Mode == eProfilePortraitPhotoScreenState.FEED_NO_PHOTO)
            feedDisplay?.RefreshView(StateManager.Instance!.AppState.CameraState.CurrentCameraEffect);
    }

    private void RefreshPolaroid(eProfilePortraitPhotoScreenState zMode)
    {
        if (zMode != eProfilePortraitPhotoScreenState.PHOTO_CONFIRM || polaroidTexture == null)
            return;
        string? id = StateManager.Instance!.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.PortraitTextureId;
        var store = DebugTextureProvider.Instance;
        if (store == null || !store.HasTexture(id))
            return;
        var texture = store.GetTexture(id)!.Texture2D;
        if (ReferenceEquals(polaroidTexture.mainTexture, texture))
            return;
        polaroidTexture.mainTexture = texture;
        polaroidTexture.MarkAsChanged();
    }
}

/// <summary>The portrait screen's buttons: capture and effects, or use and retake.</summary>
public class ProfilePortraitPhotoBottomPanelAreaView : ProfilePortraitPhotoPanelView
{
    // scene data names
    public TakePhotoScreenSimpleToggleButtonView? effectsButton;

    public override void RefreshView(eProfilePortraitPhotoScreenState zMode)
    {
        effectsButton?.RefreshView(StateManager.Instance!.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        base.RefreshView(zMode);
    }
}
