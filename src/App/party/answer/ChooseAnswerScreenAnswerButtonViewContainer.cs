/*
 * Clones one card per answer from an inactive template, places the cards on the markers of a
 * layout and passes their events on through its own. BeforeFirstRefresh builds, sorts and places
 * them; after that RefreshView updates each card and RefreshFlickHint decides whether the flick
 * hint should be open. ButtonIndex, the card's position in the sorted list, ties it to its marker
 * and its depth. LastRefresh unhooks and destroys the cards, so a new BeforeFirstRefresh is needed
 * before there are cards again.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// The answer cards: built from the question's answers, sorted by answer id, placed on the
/// layout for their count, and their taps, flicks and the flick hint relayed.
/// </summary>
public class ChooseAnswerScreenAnswerButtonViewContainer : SceneComponent
{
    /// <summary>
    /// Depth step between neighbouring cards: with four cards the resting ones lie at 0, 10, 20 and
    /// 30, and a highlighted one at (4 + 3) * 10 = 70, above them all.
    /// </summary>
    public const int BUTTON_DEPTH_DIFF = 10;
    public const int BUTTON_DEPTH_COUNT_OFFSET = 3;

    private readonly WrappedEvent<GuiUserInputEventArgs> inputEvent = new();
    private readonly WrappedEvent flickConfirmFinishedEvent = new();
    private readonly WrappedEvent flickWillSucceedEvent = new();
    private readonly WrappedEvent firstTouchEvent = new();
    private readonly WrappedEvent lastTouchEvent = new();
    private readonly WrappedEvent cardMoveEvent = new();
    /// <summary>
    /// Sorted by AnswerNumber once BeforeFirstRefresh has run; from then on a card's place in this
    /// list equals its ButtonIndex, so the order must not change without renumbering.
    /// </summary>
    private readonly List<FlickableAnswerView> flickableAnswerViews = new();

    /// <summary>
    /// Searched in order by number of resting markers: the first exact match wins and the first
    /// entry is the fallback.
    /// </summary>
    public List<AnswerScreenButtonLayout> layouts = new();
    public FlickableAnswerView? imageAnswerButtonTemplate;
    public FlickablePictureAnswerView? pictureImageAnswerButtonTemplate;
    public FlickableAnswerView? textEntryAnswerButtonTemplate;
    /// <summary>
    /// Seconds that must pass without a card press before the flick hint is wanted.
    /// </summary>
    public float answerSelectHintCooldown = 1.5f;

    /// <summary>
    /// Grows by the frame time in RefreshFlickHint and goes back to zero on a card press.
    /// </summary>
    private float timeSinceAnswer;

    public IListenableEvent<GuiUserInputEventArgs> InputEvent => inputEvent;

    public IListenableEvent FlickConfirmFinishedEvent => flickConfirmFinishedEvent;

    public IListenableEvent FlickWillSucceedEvent => flickWillSucceedEvent;

    public IListenableEvent FirstTouchEvent => firstTouchEvent;

    public IListenableEvent LastTouchEvent => lastTouchEvent;

    public IListenableEvent CardMoveEvent => cardMoveEvent;

    public IReadOnlyList<FlickableAnswerView> Cards => flickableAnswerViews;

    public float TimeSinceAnswer => timeSinceAnswer;

    private static AppState App => StateManager.Instance!.AppState;

    /// <summary>
    /// Layouts and templates serve only as sources of positions and clones, so they are switched
    /// off here. A clone copies the inactive flag of its template, which is why CreateAnswerButton
    /// has to switch each card on.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        foreach (var layout in layouts)
            layout.SceneObject.SetActive(false);
        imageAnswerButtonTemplate?.SceneObject.SetActive(false);
        pictureImageAnswerButtonTemplate?.SceneObject.SetActive(false);
        textEntryAnswerButtonTemplate?.SceneObject.SetActive(false);
    }

    public void BeforeFirstRefresh(IReadOnlyList<QuestionResource> zResources)
    {
        // Removes cards left from an earlier run, which would otherwise stay in the list beside
        // the new ones and spoil the count and the indices.
        EnsureAllButtonsDestroyed();
        foreach (var resource in zResources)
            CreateAnswerButton(resource, zResources.Count);
        // The indices can be given out only after this sort, and placing needs the indices. The
        // sort is not stable, so cards with equal numbers may end up in either order.
        flickableAnswerViews.Sort((a, b) => a.AnswerNumber - b.AnswerNumber);
        for (int i = 0; i < flickableAnswerViews.Count; i++)
            flickableAnswerViews[i].ButtonIndex = i;
        foreach (var card in flickableAnswerViews)
        {
            // Forced, so the card is placed whatever its transition state. It must happen before
            // the slides record their position below, since that position becomes their posIn.
            PositionNotSelectedAnswerButton(card, flickableAnswerViews.Count, true);
            // A card resting at (-200, 50) with a configured posOut.Y of 800 gets posOut (-200,
            // 850, 0). The rest height is added into posOut itself, so this may run only once per
            // clone; a second pass would add it again.
            foreach (var slide in card.Slides)
            {
                var rest = slide.RecordPosition();
                slide.posIn = rest;
                // the configured out.y is an offset from where the card rests
                slide.posOut = new Vector3(rest.X, rest.Y + slide.posOut.Y, 0f);
                slide.Initialise(true);
            }
            card.SceneObject.SetActive(true);
        }
    }

    /// <summary>
    /// Makes one card, hooks up its events and fills in its content. A resource without a template
    /// gets no card, so later steps count the list rather than the resources.
    /// </summary>
    private void CreateAnswerButton(QuestionResource zResource, int zCount)
    {
        var template = TemplateFor(zResource);
        if (template == null)
            return;
        var card = template.SceneObject.InstantiateClone<FlickableAnswerView>(SceneObject)!;
        card.SceneObject.SetActive(true);
        card.SetAnswerNumber(zResource.Id);
        card.SetNumAnswers(zCount);
        flickableAnswerViews.Add(card);
        // Each listener added from here on needs its counterpart in EnsureAllButtonsDestroyed.
        // Method groups are used because the same method on the same object gives an equal
        // delegate there, which a second lambda would not.
        card.ButtonPressedEvent.RegisterListener(HandleCardPressed);
        if (card.FlickConfirmView is { } flick)
        {
            flick.FlickConfirmFinishedEvent.RegisterListener(HandleFlickFinished);
            flick.FlickWillSucceedEvent.RegisterListener(flickWillSucceedEvent.Trigger);
            if (flick is GuiFlickSoundConfirmView sounds)
            {
                sounds.FirstTouchEvent.RegisterListener(firstTouchEvent.Trigger);
                sounds.LastTouchEvent.RegisterListener(lastTouchEvent.Trigger);
                sounds.CardMoveEvent.RegisterListener(cardMoveEvent.Trigger);
            }
        }
        var round = App.PartyGameState.CurrentRoundType;
        // Content is set only when the resource and the card's class fit together; for any other
        // pair the card keeps what its template shows.
        switch (zResource)
        {
            case QuestionResourceTextEntry text when card is FlickableTextAnswerView textCard:
                textCard.SetText(text.TextEntry);
                break;
            case QuestionResourceImage image when card is FlickablePictureAnswerView pictureCard:
                pictureCard.SetPictureImageWithId(image.ImageId);
                // Outside the player picture rounds the name is set to blank, so the template's
                // own text does not show.
                if (card is FlickablePlayerPictureAnswerView player)
                    player.SetName(IsPlayerPictureRound(round) ? image.Name : "");
                if (card is FlickableFramedPictureAnswerView framed)
                    framed.SetPictureFrame(image.Id);
                break;
        }
    }

    /// <summary>
    /// Text entries are picked out first, whatever the round; for the rest the round type chooses
    /// between the two picture templates. The result is null if the chosen template is not
    /// assigned.
    /// </summary>
    private FlickableAnswerView? TemplateFor(QuestionResource zResource)
    {
        if (zResource.Type == eQuestionResourceType.TEXT_ENTRY)
            return textEntryAnswerButtonTemplate;
        return IsPlayerPictureRound(App.PartyGameState.CurrentRoundType) ? imageAnswerButtonTemplate : pictureImageAnswerButtonTemplate;
    }

    public static bool IsPlayerPictureRound(RoundTypeEnumUtil.eRoundType zRound) => zRound is RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT
        or RoundTypeEnumUtil.eRoundType.PICTURE_UGC or RoundTypeEnumUtil.eRoundType.TEXT_UGC or RoundTypeEnumUtil.eRoundType.EITHER_UGC;

    private void HandleCardPressed(ChooseAnswerScreenAnswerButtonClickedEventArgs zEvent)
    {
        // once a card has flown away the others take no taps (unless the flick is being tried out)
        bool flownAway = flickableAnswerViews.Any(c => c.FlickConfirmView?.FlickState == eFlickState.GONE);
        if (!flownAway || FlickVariableStorage.Instance?.IsTestingFlick == true)
            inputEvent.Trigger(zEvent);
        // Restarts the hint's wait even when the tap was not passed on.
        timeSinceAnswer = 0f;
    }

    /// <summary>
    /// Drops the event's data; ChooseAnswerScreenUserInputRelayer reads the chosen answer from the
    /// party state instead.
    /// </summary>
    private void HandleFlickFinished(GuiFlickConfirmImageEventArgs zEvent) => flickConfirmFinishedEvent.Trigger();

    /// <summary>
    /// Looks for a layout with exactly zCount resting markers. With layouts for 2 and 4 cards, a
    /// count of 3 falls back to the first; the third card, index 2, then has no marker and the
    /// positioning methods leave it where it is.
    /// </summary>
    public AnswerScreenButtonLayout? RetrieveRelevantLayout(int zCount)
    {
        if (layouts.Count == 0)
            return null;
        foreach (var layout in layouts)
        {
            if (layout.answerDefaultMarkers.Count == zCount)
                return layout;
        }
        return layouts[0];
    }

    /// <summary>
    /// Moves the card to its resting marker only if forced, or if it has no leaving transition or
    /// one in state IN; otherwise the refresh would pull a sliding card back. The size is set in
    /// either case.
    /// </summary>
    public void PositionNotSelectedAnswerButton(FlickableAnswerView zCard, int zCount, bool zForce)
    {
        var layout = RetrieveRelevantLayout(zCount);
        if (layout == null || zCard.ButtonIndex >= layout.answerDefaultMarkers.Count)
            return;
        var marker = layout.answerDefaultMarkers[zCard.ButtonIndex];
        if (zForce || zCard.LeavingTransition == null || zCard.LeavingTransition.State == DebugTransition.eState.IN)
        {
            zCard.Transform.LocalPosition = marker.Transform.LocalPosition;
            zCard.RefreshVisualAndDepth();
        }
        ResizeAnswerButton(zCard, marker);
    }

    /// <summary>
    /// Counterpart of PositionNotSelectedAnswerButton for the highlighted card. Without a selected
    /// marker for its index the card stays put and is only resized. RefreshAnswerButtonView passes
    /// zReanchor as true only when the card was not selected at the last refresh, so the touch is
    /// re-anchored once for the jump and not on each refresh.
    /// </summary>
    public void PositionSelectedAnswerButton(FlickableAnswerView zCard, int zCount, bool zReanchor)
    {
        var layout = RetrieveRelevantLayout(zCount);
        if (layout == null || zCard.ButtonIndex >= layout.answerDefaultMarkers.Count)
            return;
        if ((zCard.LeavingTransition == null || zCard.LeavingTransition.State == DebugTransition.eState.IN) && zCard.ButtonIndex < layout.answerSelectedMarkers.Count)
        {
            zCard.Transform.LocalPosition = layout.answerSelectedMarkers[zCard.ButtonIndex].LocalPosition;
            if (zReanchor)
                zCard.FlickConfirmView?.ForceTouchReanchor();
        }
        // the highlighted card keeps the size of its resting place
        ResizeAnswerButton(zCard, layout.answerDefaultMarkers[zCard.ButtonIndex]);
    }

    /// <summary>
    /// Scales the card evenly by the smaller ratio, so it fits inside the marker without
    /// distortion. A 600 by 1000 card on a 300 by 400 marker of scale 1 gives 0.5 and 0.4, so it is
    /// drawn at 0.4, as 240 by 400. The guard avoids dividing by a size of zero.
    /// </summary>
    public static void ResizeAnswerButton(FlickableAnswerView zCard, UIWidget zMarker)
    {
        if (zCard.OriginalFlickViewWidgetWidth <= 0 || zCard.OriginalFlickViewWidgetHeight <= 0)
            return;
        var scale = zMarker.Transform.LocalScale;
        float scaleX = zMarker.width * scale.X / zCard.OriginalFlickViewWidgetWidth;
        float scaleY = zMarker.height * scale.Y / zCard.OriginalFlickViewWidgetHeight;
        float s = Math.Min(scaleX, scaleY);
        zCard.Transform.LocalScale = new Vector3(s, s, s);
    }

    public void RefreshView(ChoosePlayerAnswerScreenState zState)
    {
        foreach (var card in flickableAnswerViews)
            RefreshAnswerButtonView(card);
    }

    private void RefreshAnswerButtonView(FlickableAnswerView zCard)
    {
        // Both flags are read before the card's own RefreshView, so the comparison uses the values
        // from before that call.
        bool selected = zCard.IsSelected();
        bool wasSelected = zCard.WasSelectedLastRefresh;
        zCard.RefreshView();
        int count = flickableAnswerViews.Count;
        if (selected)
        {
            // The highlighted card leaves by the top, the others by the bottom. LeavingTransition
            // must be set before the positioning call, which checks its state to decide whether
            // the card may be moved.
            zCard.LeavingTransition = zCard.SlideTo(DebugScreenSideSlideTransition.eScreenSide.TOP);
            if (zCard.DepthControlWidget != null)
                zCard.DepthControlWidget.depth = (count + BUTTON_DEPTH_COUNT_OFFSET) * BUTTON_DEPTH_DIFF;
            PositionSelectedAnswerButton(zCard, count, !wasSelected);
        }
        else
        {
            zCard.LeavingTransition = zCard.SlideTo(DebugScreenSideSlideTransition.eScreenSide.BOTTOM);
            if (zCard.DepthControlWidget != null)
                zCard.DepthControlWidget.depth = zCard.ButtonIndex * BUTTON_DEPTH_DIFF;
            PositionNotSelectedAnswerButton(zCard, count, false);
        }
        // the slide starts from where the card rests or is dragged, never from a card flying away or falling back
        if (zCard.LeavingTransition is { } slide)
        {
            // While the flick is being tried out the position is recorded even in the middle of a
            // slide.
            bool testing = FlickVariableStorage.Instance?.IsTestingFlick == true;
            bool mayRecord = !slide.IsTransitioning && (zCard.ChooseAnswerFlick is not { } flick || flick.IsAllowedToTransition());
            if (testing || mayRecord)
                slide.posIn = slide.RecordPosition();
        }
    }

    /// <summary>
    /// Compares whether the hint should be open with whether it is, and sends an event only when
    /// the two differ. It runs on each refresh, since it also advances the timer.
    /// </summary>
    public void RefreshFlickHint(ChoosePlayerAnswerScreenState zState)
    {
        timeSinceAnswer += GameEngine.Time.DeltaTime;
        bool anyMoving = flickableAnswerViews.Any(c => c.FlickConfirmView?.IsMoving() == true);
        var overlays = App.GuiState.OverlayStateContainer;
        bool blocked = zState.IsMidTransition
            || (overlays.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState tutorial && tutorial.TutorialMode == eTutorialVisualMode.OPEN);
        bool wanted = timeSinceAnswer > answerSelectHintCooldown && !anyMoving && !blocked && zState.State == ChoosePlayerAnswerScreenState.eScreenFlowState.IN;
        bool hintOpen = overlays.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        // The started event is also sent when no flick has begun, for instance when the tutorial
        // opens over a visible hint.
        if (hintOpen && !wanted)
        {
            inputEvent.Trigger(new FlickStartedEventArgs());
        }
        else if (!hintOpen && wanted)
        {
            // Without a highlighted card that has a target widget there is nothing to demonstrate,
            // so no event goes out and the next refresh tries again.
            var chosen = flickableAnswerViews.FirstOrDefault(c => c.IsSelected());
            if (chosen?.FlickConfirmView?.TargetWidget is not { } widget)
                return;
            // the card is drawn by the screen's own camera, scaled to its place and floated nearer: the hint takes it as drawn
            var construction = FlickTutorialConstruction.BuildFromWidgetInOtherCamera(widget);
            construction.type = eFlickTutorialBackgroundType.CARD;
            inputEvent.Trigger(new FlickStoppedEventArgs(construction));
        }
    }

    public void LastRefresh() => EnsureAllButtonsDestroyed();

    /// <summary>
    /// Takes off the listeners before destroying each card and then empties the list, so a second
    /// call finds nothing to do.
    /// </summary>
    public void EnsureAllButtonsDestroyed()
    {
        foreach (var card in flickableAnswerViews)
        {
            card.ButtonPressedEvent.RemoveListener(HandleCardPressed);
            if (card.FlickConfirmView is { } flick)
            {
                flick.FlickConfirmFinishedEvent.RemoveListener(HandleFlickFinished);
                flick.FlickWillSucceedEvent.RemoveListener(flickWillSucceedEvent.Trigger);
                if (flick is GuiFlickSoundConfirmView sounds)
                {
                    sounds.FirstTouchEvent.RemoveListener(firstTouchEvent.Trigger);
                    sounds.LastTouchEvent.RemoveListener(lastTouchEvent.Trigger);
                    sounds.CardMoveEvent.RemoveListener(cardMoveEvent.Trigger);
                }
            }
            SceneObject.Destroy(card.SceneObject);
        }
        flickableAnswerViews.Clear();
    }
}
