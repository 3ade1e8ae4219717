/*
 * Shows the card catalogue and reports taps, while the choice itself comes back through the screen
 * state. BeforeFirstRefresh must run first, because it hands the scroll view and its settings to
 * the MagneticScroll. After that RefreshView does the work: it moves the scroll, compares the
 * state's ChosenCardId with the id the buttons show, and builds the cards when there are none. The
 * resting points in pointsList are shared by reference with the MagneticScroll, so refilling or
 * clearing the list here changes what the scroll sees. For the outro, DetachSelectedCard takes the
 * chosen card out of the list.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// The first profile screen: every catalogue card in a sideways two-row table that rests with two
/// columns in the middle; a tap chooses a card and brings in the confirm area.
/// </summary>
public class CardEntryScreenView : GuiTransitioningScreenView<CardEntryScreenState>
{
    /// <summary>The right end of the table keeps a little more room than the left.</summary>
    public const int RIGHT_SPACER_EXTRA = 40;

    /// <summary>
    /// At or below this momentum the table counts as at rest and taps are let through again.
    /// </summary>
    public const float SCROLL_REST_MOMENTUM = 0.001f;

    private readonly WrappedEvent<CardEntryScreenCardButtonClickedEventArgs> cardButtonClickedEvent = new();
    private readonly List<CardEntryScreenCardButton> cardButtonList = new();
    private readonly List<Vector2> pointsList = new();
    private readonly MagneticScroll scrollPositioning = new();

    public CardEntryScreenConfirmationAreaTabMo confirmationView = new();
    public UIWidget? leftSpacer;
    public UIWidget? rightSpacer;
    public UIScrollView? scrollView;
    public CardEntryScreenCardButton? cardTemplate;
    public CardTable? cardTable;
    /// <summary>
    /// BeforeFirstRefresh copies this and the next two settings into the MagneticScroll, so a later
    /// change takes effect only at the next Init.
    /// </summary>
    public float momentumLimit = 4f;
    public float lerpSpeed = 8f;
    /// <summary>
    /// When false, the table no longer settles on the nearest point by itself and moves only to a
    /// point it is forced to.
    /// </summary>
    public bool autoPointPosition = true;
    public CardEntryScreenDetachedCardMovementWidget? cardMovementWidget;
    public GuiScrollBarPositioner? scrollBarPositioner;
    public SceneObject? scrollViewCollider;

    /// <summary>
    /// The id the buttons currently show, empty for none; a difference from the state's id is what
    /// makes RefreshView call ShowChosenCard.
    /// </summary>
    private string currentChosenCardId = "";
    /// <summary>
    /// No longer in cardButtonList once detached, so ClearOutCards has to destroy it separately.
    /// </summary>
    private CardEntryScreenCardButton? detachedChosenCard;
    /// <summary>
    /// The table's local x, as returned by CardEntryScreenPoints.Find; a point p is at rest when
    /// the scroll view's x is -p.X - scrollOffset.
    /// </summary>
    private float scrollOffset = -1f;
    /// <summary>
    /// Set when a drag starts and cleared by RefreshView once momentum, drag and press have all
    /// ended.
    /// </summary>
    private bool scrollMoving;

    public override eGuiScreenType ScreenType => eGuiScreenType.CARD_ENTRY;

    public IListenableEvent<CardEntryScreenCardButtonClickedEventArgs> CardButtonClickedEvent => cardButtonClickedEvent;

    public CardEntryScreenCardButton? DetachedCard => detachedChosenCard;

    public IReadOnlyList<CardEntryScreenCardButton> CardButtons => cardButtonList;

    public IReadOnlyList<Vector2> Points => pointsList;

    public MagneticScroll ScrollPositioning => scrollPositioning;

    public string CurrentChosenCardId => currentChosenCardId;

    public bool ScrollMoving => scrollMoving;

    protected override void Awake()
    {
        base.Awake();
        if (scrollView != null)
            scrollView.onDragStarted += () => scrollMoving = true;
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        currentChosenCardId = "";
        confirmationView.Value?.Transition?.Initialise(false);
        ClearOutCards();
        scrollPositioning.Init(autoPointPosition, scrollView, momentumLimit, lerpSpeed);
        scrollViewCollider?.SetActive(true);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        cardMovementWidget?.Reset();
        ClearOutCards();
        // The MagneticScroll holds this same list and does nothing with fewer than two points, so
        // clearing it also stops the snapping.
        pointsList.Clear();
    }

    protected override void RefreshView(CardEntryScreenState zState)
    {
        if (pointsList.Count < 2 && cardButtonList.Count > 0)
            FindPoints();
        // Runs before ShowChosenCard, so a point forced in this refresh starts to move the table
        // in the next one.
        if (cardButtonList.Count > 0)
            scrollPositioning.UpdateScrollViewPosition();
        // The confirm area is left alone while the screen itself slides in or out; otherwise it
        // follows whether a card is chosen.
        if (zState.TransitionPhase is not (eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.TRANSITIONING_OUT))
            confirmationView.Value?.Transition?.UpdateTransition(!string.IsNullOrEmpty(zState.ChosenCardId));
        string chosen = zState.ChosenCardId ?? "";
        if (chosen != currentChosenCardId && cardButtonList.Count > 0)
            ShowChosenCard(chosen);
        // Comes after the choice check, so a card chosen before the screen opened is jumped to in
        // the first refresh and marked on its button in the next. If no card could be made, the
        // attempt is repeated at each refresh.
        if (cardButtonList.Count == 0)
            RecreateCards(zState);
        cardMovementWidget?.RefreshView();
        // a finger that stops a glide does not bring it to rest: its tap is still dropped
        if (scrollView != null && scrollView.currentMomentum.Length() <= SCROLL_REST_MOMENTUM && !scrollView.isDragging && !scrollView.isPressed)
            scrollMoving = false;
        scrollBarPositioner?.RepositionScrollBar();
        base.RefreshView(zState);
    }

    private void ShowChosenCard(string zChosen)
    {
        var card = cardButtonList.Find(c => c.CardId == zChosen);
        if (card != null)
        {
            // Of the points that suit the card, the one nearest the current scroll position wins,
            // which keeps the movement short; -1 means there was none to pick.
            int point = scrollPositioning.GetClosestPointToScrollView(CardEntryScreenPoints.ClosestPointsToCard(card.Transform.LocalPosition.X, pointsList));
            if (point >= 0)
                scrollPositioning.ForceViewToPoint(point);
        }
        foreach (var button in cardButtonList)
            button.SetChosenCard(zChosen);
        // Recorded even when no card matches, so a stale id is looked up once and not at each
        // refresh.
        currentChosenCardId = zChosen;
        // a stale id matches no card: the scroll stays where it is and nothing follows
        if (card != null)
            cardMovementWidget?.Follow(card.Widget, card.ShadowTexture);
    }

    private void RecreateCards(CardEntryScreenState zState)
    {
        ClearOutCards();
        if (cardTemplate == null || cardTable == null)
            return;
        var cards = CardTextureProvider.Instance?.GetAllTextures() ?? Array.Empty<Card>();
        // Integer half of the count: 10 cards give 5 columns, with indexes 0 to 4 above 5 to 9.
        // The floor of 1 covers a catalogue of one card or none.
        cardTable.columns = Math.Max(cards.Count / 2, 1);
        cardTemplate.SceneObject.SetActive(false);
        foreach (var card in cards)
        {
            var clone = cardTemplate.SceneObject.InstantiateClone<CardEntryScreenCardButton>(cardTable.SceneObject)!;
            // Reposition gives cells to active children only, so a clone must be switched on
            // before it runs, while the hidden template takes no cell.
            clone.SceneObject.SetActive(true);
            clone.SceneObject.Name = cardTemplate.Name + "clone";
            clone.Init(card, cardTemplate.SelectedDepth, cardTemplate.SelectedWidth);
            clone.ButtonClickedEvent.RegisterListener(HandleCardClicked);
            cardButtonList.Add(clone);
        }
        // The order matters: FindPoints reads the card positions that Reposition sets, and
        // JumpToChosenCard needs the points and the offset that FindPoints stores.
        cardTable.Reposition();
        PlaceSpacers();
        FindPoints();
        JumpToChosenCard(zState.ChosenCardId ?? "");
    }

    /// <summary>
    /// Places the scroll view at once, without the easing ShowChosenCard gets from the
    /// MagneticScroll.
    /// </summary>
    private void JumpToChosenCard(string zChosen)
    {
        if (scrollView == null)
            return;
        var card = zChosen.Length == 0 ? null : cardButtonList.Find(c => c.CardId == zChosen);
        var panel = scrollView.panel;
        int point = card == null ? -1 : scrollPositioning.GetClosestPointToScrollView(CardEntryScreenPoints.ClosestPointsToCard(card.Transform.LocalPosition.X, pointsList));
        if (point >= 0)
        {
            var p = pointsList[point];
            // With a point at 450 and an offset of -150, x is -300 and the clip offset 300. The
            // two cancel out, so the clip window stays in place while the cards move under it.
            float x = -p.X - scrollOffset;
            scrollView.Transform.LocalPosition = new Vector3(x, -p.Y, 0f);
            if (panel != null)
                panel.clipOffset = new Vector2(MathF.Abs(x), p.Y);
        }
        else
        {
            // With no chosen card, or no point for it, the table starts at its beginning; the
            // clip's own y is kept.
            scrollView.Transform.LocalPosition = Vector3.Zero;
            if (panel != null)
                panel.clipOffset = new Vector2(0f, panel.clipOffset.Y);
        }
        scrollView.UpdateScrollbars(false);
    }

    private void PlaceSpacers()
    {
        if (cardTemplate?.Widget is not { } template || scrollView?.panel is not { } panel || cardTable == null)
            return;
        float w = template.width;
        float h = template.height;
        float p = panel.baseClipRegion.Z;
        int c = cardTable.columns;
        // The margin left on each side when two columns stand in the middle: a clip width of 1000
        // and cards 300 wide give 200.
        float m = (p - 2f * w) / 2f;
        if (leftSpacer != null)
        {
            leftSpacer.SceneObject.SetParent(scrollView.SceneObject, false);
            leftSpacer.Transform.LocalPosition = new Vector3(m / 2f - p / 2f, -h, 0f);
            leftSpacer.SetDimensions((int)m, leftSpacer.height);
        }
        if (rightSpacer != null)
        {
            rightSpacer.SceneObject.SetParent(scrollView.SceneObject, false);
            // Half a margin beyond the last column. With a clip width of 1000, cards 300 wide and
            // 5 columns, the columns run from -300 to 1200 and the spacer sits at 1300.
            rightSpacer.Transform.LocalPosition = new Vector3(m / 2f + (m - p / 2f + w * c), -h, 0f);
            rightSpacer.SetDimensions((int)m + RIGHT_SPACER_EXTRA, rightSpacer.height);
        }
    }

    private void FindPoints()
    {
        // Resting points need at least two cards; with fewer, the earlier points and offset stay
        // as they are.
        if (cardButtonList.Count < 2 || cardTable == null)
            return;
        var positions = cardButtonList.Select(c => new Vector2(c.Transform.LocalPosition.X, c.Transform.LocalPosition.Y)).ToList();
        scrollOffset = CardEntryScreenPoints.Find(positions, pointsList);
        var table = cardTable.Transform.LocalPosition;
        // The offset moves the table and not the cards, whose local positions were read above, so
        // calling this again does not add the offset twice.
        cardTable.Transform.LocalPosition = new Vector3(scrollOffset, table.Y, table.Z);
        scrollPositioning.SetPointList(pointsList, scrollOffset);
    }

    private void HandleCardClicked(CardEntryScreenCardButtonClickedEventArgs zEvent)
    {
        // a tap that ends a glide is dropped until the table rests
        if (!scrollMoving)
            cardButtonClickedEvent.Trigger(zEvent);
    }

    private void ClearOutCards()
    {
        foreach (var button in cardButtonList)
            SceneObject.Destroy(button.SceneObject);
        cardButtonList.Clear();
        if (detachedChosenCard != null)
            SceneObject.Destroy(detachedChosenCard.SceneObject);
        detachedChosenCard = null;
        if (scrollView != null)
        {
            leftSpacer?.SceneObject.SetParent(scrollView.SceneObject, false);
            rightSpacer?.SceneObject.SetParent(scrollView.SceneObject, false);
        }
        // Forgetting the shown id makes a later refresh apply the state's choice again to the
        // newly made buttons.
        currentChosenCardId = "";
    }

    /// <summary>The outro takes the chosen card out of the table, so the transition can carry it across the screen.</summary>
    public void DetachSelectedCard()
    {
        // Goes by the id the view shows, not the state's; without a matching card nothing is
        // detached.
        var card = cardButtonList.Find(c => c.CardId == currentChosenCardId);
        if (card == null)
            return;
        cardButtonList.Remove(card);
        detachedChosenCard = card;
        card.SceneObject.SetParent(SceneObject, true);
        cardMovementWidget?.Grab(card.Widget, card.ShadowTexture);
    }
}
