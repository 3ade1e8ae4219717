/*
 * Ties one answer card to the party game state: the card is selected while its answer number
 * equals the chosen answer id, and selection drives its floating, size, image and response to
 * taps. A press only raises ButtonPressedEvent with the number; the look follows in RefreshView
 * once the state holds the new id. LeavingTransition holds the slide that
 * ChoosePlayerAnswerTransitionScreenView advances to take the card off screen.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// One answer card of the choose-answer screen: tapped it is highlighted, floats above the rest
/// and takes the face of the player's own profile card; only then may it be flicked away.
/// </summary>
public class FlickableAnswerView : FlickableObjectView
{
    private readonly WrappedEvent<ChooseAnswerScreenAnswerButtonClickedEventArgs> buttonPressedEvent = new();

    public Material? cardMaterial;
    public UITexture? cardTexture;
    public GuiSimpleButtonView? button;
    public UIWidget? cardWidgetGuide;
    public UIWidget? depthControlWidget;
    public Sequence? chosenCardFlickedSequence;
    public float floatingObjectFloatZFivePlusAnswers = -550f;

    private DebugScreenSideSlideTransition? leavingTransition;
    /// <summary>
    /// Width and height of the flick target as found in Awake, 0 without a target; RefreshView
    /// returns an unselected card to them.
    /// </summary>
    private int originalFlickViewWidgetWidth;
    private int originalFlickViewWidgetHeight;
    private bool wasSelectedLastRefresh;
    private int answerNumber = 1;
    private int numAnswers;

    public FlickableAnswerView()
    {
        floatingObjectFloatZ = -100f;
        floatingObjectSitZ = -5f;
    }

    public IListenableEvent<ChooseAnswerScreenAnswerButtonClickedEventArgs> ButtonPressedEvent => buttonPressedEvent;

    public UIWidget? DepthControlWidget => depthControlWidget;

    public DebugScreenSideSlideTransition? LeavingTransition
    {
        get => leavingTransition;
        set => leavingTransition = value;
    }

    public int AnswerNumber => answerNumber;

    public int NumAnswers => numAnswers;

    public int ButtonIndex { get; set; }

    public int OriginalFlickViewWidgetWidth => originalFlickViewWidgetWidth;

    public int OriginalFlickViewWidgetHeight => originalFlickViewWidgetHeight;

    public bool WasSelectedLastRefresh => wasSelectedLastRefresh;

    public GuiFlickConfirmChoosePlayerAnswerScreenView? ChooseAnswerFlick => FlickConfirmView as GuiFlickConfirmChoosePlayerAnswerScreenView;

    private DebugScreenSideSlideTransition[]? slides;

    // the card's slides are built with it; looked up once, as the answer screen asks every frame
    public DebugScreenSideSlideTransition[] Slides => slides ??= SceneObject.GetComponents<DebugScreenSideSlideTransition>();

    /// <summary>
    /// Gives the card's first slide towards that side, or null when it has none, so callers must
    /// allow for a missing side.
    /// </summary>
    public DebugScreenSideSlideTransition? SlideTo(DebugScreenSideSlideTransition.eScreenSide zSide)
    {
        foreach (var slide in Slides)
        {
            if (slide.Side == zSide)
                return slide;
        }
        return null;
    }

    private static AppState App => StateManager.Instance!.AppState;

    /// <summary>
    /// When another kind of screen is current the cast gives null, which differs from
    /// ANSWERS_LEAVING, so the base rule alone decides.
    /// </summary>
    public override bool IsAllowingInteraction =>
        base.IsAllowingInteraction && (App.GuiState.CurrentScreen as ChoosePlayerAnswerScreenState)?.State != ChoosePlayerAnswerScreenState.eScreenFlowState.ANSWERS_LEAVING;

    /// <summary>Taps on the highlighted card, or on a card sliding away, do nothing.</summary>
    public override bool IsChildInteractionBlocked(IGuiInteractiveElement? zChild) =>
        base.IsChildInteractionBlocked(zChild)
        || (zChild is GuiAbstractButtonView && (leavingTransition?.State == DebugTransition.eState.TRANSITIONING_OUT || IsSelected()));

    protected override void Awake()
    {
        base.Awake();
        button?.ButtonPressedEvent.RegisterListener(HandleButtonPressed);
        // The size has to be read before the first RefreshView, which may already stretch the
        // target to the guide.
        var widget = FlickConfirmView?.TargetWidget;
        originalFlickViewWidgetWidth = widget?.width ?? 0;
        originalFlickViewWidgetHeight = widget?.height ?? 0;
    }

    protected override void OnDestroy()
    {
        SetCardImage(null);
        base.OnDestroy();
    }

    /// <summary>
    /// The number travels as text in the invariant culture, so its form doesn't depend on the
    /// device's language.
    /// </summary>
    private void HandleButtonPressed() =>
        buttonPressedEvent.Trigger(new ChooseAnswerScreenAnswerButtonClickedEventArgs(answerNumber.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void SetAnswerNumber(int zAnswerNumber)
    {
        answerNumber = zAnswerNumber;
        // The flick view gets the same id, so that card and flick stand for one answer.
        ChooseAnswerFlick?.SetAnswerId(zAnswerNumber);
    }

    public void SetNumAnswers(int zNumAnswers) => numAnswers = zNumAnswers;

    public bool IsSelected() => answerNumber == App.PartyGameState.ChosenAnswerId;

    public void SetCardImage(Texture2D? zTexture) => FlickableMaterials.SetTexture(cardMaterial, cardTexture, zTexture);

    public void ClearCardImage() => SetCardImage(null);

    public override bool DecideIfObjectShouldBeFloating() => IsSelected();

    /// <summary>
    /// Four answers give -100 as set in the constructor; five or more give -550 unless the field
    /// was changed.
    /// </summary>
    public override float GetFloatZ() => numAnswers < 5 ? floatingObjectFloatZ : floatingObjectFloatZFivePlusAnswers;

    /// <summary>
    /// Selection is read once and used for image and size alike, so both agree within a refresh.
    /// </summary>
    public override void RefreshView()
    {
        RefreshVisualAndDepth();
        bool selected = IsSelected();
        if (selected)
        {
            var local = App.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer();
            // Set on each refresh while selected, so a changed profile card shows up at the next
            // one. Deselecting does not clear the image here; ClearCardImage does.
            SetCardImage(CardTextureProvider.Instance?.GetTexture(local?.CardId));
        }
        if (FlickConfirmView?.TargetWidget is { } target)
        {
            // A selected card without a guide keeps the size it has, whereas an unselected one
            // goes back to its size from Awake.
            if (selected && cardWidgetGuide != null)
                target.SetDimensions(cardWidgetGuide.width, cardWidgetGuide.height);
            else if (!selected)
                target.SetDimensions(originalFlickViewWidgetWidth, originalFlickViewWidgetHeight);
        }
        wasSelectedLastRefresh = selected;
        // The sequence begins once the flick is complete and is not begun again while it runs.
        if (FlickConfirmView?.IsFlickComplete() == true && chosenCardFlickedSequence is { IsRunning: false } sequence)
            sequence.Begin();
        // The sequence is moved on by the frame time here, so it progresses only as often as the
        // card is refreshed.
        if (chosenCardFlickedSequence is { IsRunning: true } running)
            running.Advance(GameEngine.Time.DeltaTime);
    }

    /// <summary>A card falling back while the cards leave still counts as leaving while any of it is on screen.</summary>
    public bool ShouldRunLeavingTransition() => ChooseAnswerFlick?.IsOnScreen() ?? false;
}
