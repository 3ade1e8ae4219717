namespace Brindlecut.Party;

/// <summary>
/// The last profile step: the finished profile card, flicked off the top to confirm, with the
/// attach area below it. The profile goes to the console only once the confirming outro has ended.
/// </summary>
public class ConfirmProfileScreenView : GuiTransitioningScreenView<ConfirmProfileScreenState>
{
    public FlickablePlayerProfileCardView? flickableProfileCard;
    public ConfirmProfileScreenUgcAttachAreaViewTabMo ugcAttachArea = new();

    public override eGuiScreenType ScreenType => eGuiScreenType.CONFIRM_PROFILE;

    public override bool Uses3DCamera => true;

    private static AppState App => StateManager.Instance!.AppState;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        PopulatePlayerData();
        if (flickableProfileCard?.FlickConfirmView is { } flick)
        {
            flick.Reset();
            flick.ResetToOriginalPosition();
        }
        ugcAttachArea.Value?.BeforeFirstRefresh();
    }

    public void PopulatePlayerData()
    {
        if (flickableProfileCard == null)
            return;
        var local = App.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer();
        flickableProfileCard.SetPlayerName(local?.Name ?? App.PartyGameState.LocalPlayerName ?? "");
        flickableProfileCard.SetPlayerImages(CardTextureProvider.Instance?.GetTexture(local?.CardId), NameEntryScreenView.PortraitTexture(local?.PortraitTextureId));
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        flickableProfileCard?.ClearPlayerImages();
    }

    protected override void RefreshView(ConfirmProfileScreenState zState)
    {
        if (!zState.IsMidTransition)
            RefreshFlickHint();
        flickableProfileCard?.RefreshVisualAndDepth();
        ugcAttachArea.Value?.RefreshView(zState);
        base.RefreshView(zState);
    }

    /// <summary>The hint shows at once whenever the card rests and no popup is open, and goes while the card moves or a popup is open.</summary>
    public void RefreshFlickHint()
    {
        var flick = flickableProfileCard?.FlickConfirmView;
        bool moving = flick?.IsMoving() == true;
        var overlays = App.GuiState.OverlayStateContainer;
        bool hintOpen = overlays.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        bool popupOpen = overlays.IsOverlayOpen(eGuiOverlayType.BINARY_POPUP);
        if (hintOpen && (moving || popupOpen))
        {
            inputEvent.Trigger(new FlickStartedEventArgs());
        }
        else if (!hintOpen && !moving && !popupOpen && flick?.TargetWidget is { } widget)
        {
            var construction = FlickTutorialConstruction.BuildFromTargetWidget(widget);
            construction.type = eFlickTutorialBackgroundType.CARD;
            inputEvent.Trigger(new FlickStoppedEventArgs(construction));
        }
    }

    protected override void OnTransitionSequenceEnded(ConfirmProfileScreenState zState)
    {
        if (zState.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT
            && zState.ConstructionInfo?.transitionType == eGuiScreenTransitionType.CONFIRM_PROFILE_OUTRO_PROFILE_FLOW)
            inputEvent.Trigger(new PartyGameProfileSendToServerArgs());
        base.OnTransitionSequenceEnded(zState);
    }
}
