using System.Globalization;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// The text entry screen: the field with its character counter on the card the player flicks
/// away to send the text. Writing selects the field (the keyboard opens); once the keyboard has
/// gone and confirming is allowed it asks for the confirming mode, in which the card may be flicked.
/// </summary>
public class TextEntryScreenView : GuiTransitioningScreenView<TextEntryScreenState>
{
    private readonly WrappedEvent textEditedEvent = new();
    private readonly WrappedEvent deselectInputEvent = new();

    public GuiInputFieldView? answerField;

    /// <summary>What the empty field says it takes: the round's own hint, or a question's prompt.</summary>
    public DynamicLocalisedLabel? placeholderLabel;
    public UILabel? charsRemainingLabel;
    public UILabel? charsMaxLimitLabel;
    public UgcChallengeInfoViewTabMo infoView = new();
    public FlickableTextEntryCardView? flickableCard;
    public SequenceTabMo slideInConfirmation = new();
    public SequenceTabMo slideOutConfirmation = new();

    private string? displayedText;
    private bool shouldAutoShowKeyboardWhenInfoPanelCloses;
    private eTextEntryScreenMode currentViewMode = eTextEntryScreenMode.NONE;
    private bool firstEdit;
    private bool afterFirstRefresh;
    private bool selectionPending;

    public IListenableEvent TextEditedEvent => textEditedEvent;

    public IListenableEvent DeselectInputEvent => deselectInputEvent;

    public override eGuiScreenType ScreenType => eGuiScreenType.TEXT_ENTRY;

    public override bool Uses3DCamera => true;

    private static AppState App => StateManager.Instance!.AppState;

    private GuiFlickConfirmImageView? CardFlick => flickableCard?.FlickConfirmView;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var state = ObtainScreenState();
        if (state != null)
            RefreshInfoPanel(state.Intent);
        shouldAutoShowKeyboardWhenInfoPanelCloses = false;
        if (answerField != null && state != null)
            answerField.characterLimit = state.MaxNumChars;
        bool challenge = state?.Intent == eTextEntryScreenIntent.CHALLENGE_QUESTION;
        // a challenge picks up the question typed before; a party round starts empty
        string start = challenge ? Shown(ActiveWriting?.QuestionText) : "";
        placeholderLabel?.SetText(challenge ? DisplayTextConstants.WRITING_UGC_INITIAL_TEXT_ID : PARTY_PLACEHOLDER_ID);
        if (answerField != null)
            answerField.value = start;
        displayedText = null;
        if (challenge)
            flickableCard?.EnsureInHighPosition();
        else
            flickableCard?.EnsureInLowPosition();
        CardFlick?.Reset();
        CardFlick?.EnsureInteractivitySet(state?.Intent == eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY);
        currentViewMode = eTextEntryScreenMode.NONE;
        selectionPending = false;
        firstEdit = false;
        afterFirstRefresh = false;
        if (state != null)
            RefreshCounter(state, start);
    }

    [StringIds]
    public const string PARTY_PLACEHOLDER_ID = "TextEntryPlaceholder";

    // a question that still holds the prompt it was started with shows an empty field, the prompt standing in it as
    // a placeholder, so the counter counts what the player typed; the stored text stays the prompt until they type
    private static string Shown(string? zStored) => zStored == null || zStored != StartingPrompt ? zStored ?? "" : "";

    // what a new question starts with: the localised prompt and one space
    private static string? StartingPrompt =>
        LocalisationManager.Instance?.GetLocalisedText(DisplayTextConstants.WRITING_UGC_INITIAL_TEXT_ID) is { Length: > 0 } prompt ? prompt + " " : null;

    private static UgcActiveWritingCreationState? ActiveWriting => App.UgcActiveCreationStateContainer.UgcActiveCreationState as UgcActiveWritingCreationState;

    /// <summary>The text the screen's intent keeps: the party game's typed answer or the question being written; none for an intent that keeps none.</summary>
    public static string? StoredText(eTextEntryScreenIntent zIntent)
    {
        switch (zIntent)
        {
            case eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY:
                return App.PartyGameState.TextEntryAnswer;
            case eTextEntryScreenIntent.CHALLENGE_QUESTION:
                return ActiveWriting?.QuestionText;
            default:
                zIntent.LogUnhandledError();
                return null;
        }
    }

    private static bool TutorialPanelUp =>
        App.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TutorialMode: eTutorialVisualMode.OPEN };

    // the field refuses the keyboard while the screen slides in or another element took this
    // frame's touch; until it has taken it, an unselected field does not mean the player closed it
    public bool IsConfirmAllowed(TextEntryScreenState zState) =>
        afterFirstRefresh && !selectionPending && !TutorialPanelUp && answerField?.isSelected != true && !zState.IsMidTransition && IsQuestionValid(zState);

    // a question still empty or still the prompt it started with is not offered for confirming
    private static bool IsQuestionValid(TextEntryScreenState zState) =>
        zState.Intent != eTextEntryScreenIntent.CHALLENGE_QUESTION || ActiveWriting is not { } writing || UgcHelper.IsWritingUgcCreationValid(writing);

    protected override void RefreshView(TextEntryScreenState zState)
    {
        RefreshInfoPanel(zState.Intent);
        if (zState.CurrentMode != currentViewMode)
        {
            if (zState.CurrentMode == eTextEntryScreenMode.WRITING)
            {
                SetCardFlick(false);
                SelectField();
            }
            else if (zState.CurrentMode == eTextEntryScreenMode.CONFIRMING)
            {
                SetCardFlick(zState.Intent == eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY);
            }
            currentViewMode = zState.CurrentMode;
        }
        if (selectionPending && zState.CurrentMode == eTextEntryScreenMode.WRITING && IsAllowingInteraction && !TutorialPanelUp)
            SelectField();
        bool confirmAllowed = IsConfirmAllowed(zState);
        if (confirmAllowed && zState.CurrentMode == eTextEntryScreenMode.WRITING)
            deselectInputEvent.Trigger();
        flickableCard?.RefreshView();
        if (!zState.IsMidTransition)
        {
            if (!afterFirstRefresh)
            {
                if (TutorialPanelUp)
                    shouldAutoShowKeyboardWhenInfoPanelCloses = true;
                else
                    SelectField();
                afterFirstRefresh = true;
            }
            var stored = StoredText(zState.Intent);
            if (stored != null && stored != displayedText)
            {
                if (zState.Intent == eTextEntryScreenIntent.CHALLENGE_QUESTION)
                {
                    if (!firstEdit)
                        firstEdit = true;
                    else
                        textEditedEvent.Trigger();
                }
                string shown = zState.Intent == eTextEntryScreenIntent.CHALLENGE_QUESTION ? Shown(stored) : stored;
                RefreshCounter(zState, shown);
                displayedText = stored;
                if (answerField != null && answerField.value != shown)
                    answerField.value = shown;
            }
            if (IsAllowingInteraction)
            {
                if (!TutorialPanelUp && shouldAutoShowKeyboardWhenInfoPanelCloses)
                {
                    SelectField();
                    shouldAutoShowKeyboardWhenInfoPanelCloses = false;
                }
                if (zState.Intent == eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY)
                    RefreshFlickHint(IsConfirmAllowed(zState));
                else
                    RefreshConfirmationControls(IsConfirmAllowed(zState));
            }
        }
        base.RefreshView(zState);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        answerField?.EnsureKeyboardClosed();
        answerField?.RemoveFocus();
    }

    // a challenge's question is written under its challenge's name; a party round shows none
    private void RefreshInfoPanel(eTextEntryScreenIntent zIntent)
    {
        var info = infoView.Value;
        if (info == null)
            return;
        switch (zIntent)
        {
            case eTextEntryScreenIntent.CHALLENGE_QUESTION:
                info.SceneObject.EnsureActive(true);
                if (ActiveWriting is { } writing)
                    info.RefreshView(writing.ChallengeId);
                break;
            case eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY:
                info.SceneObject.EnsureActive(false);
                break;
        }
    }

    private void SetCardFlick(bool zOn)
    {
        if (zOn)
            flickableCard?.EnableFlickInteraction();
        else
            flickableCard?.DisableFlickInteraction();
        // the widget kit's rays do not look at a collider's switch, so the flick is gated here too
        CardFlick?.EnsureInteractivitySet(zOn);
    }

    private void RefreshCounter(TextEntryScreenState zState, string zText)
    {
        if (charsRemainingLabel != null)
            charsRemainingLabel.text = (zState.MaxNumChars - zText.Length).ToString(CultureInfo.InvariantCulture);
        if (charsMaxLimitLabel != null)
            charsMaxLimitLabel.text = "/" + zState.MaxNumChars.ToString(CultureInfo.InvariantCulture);
    }

    private void SelectField()
    {
        if (answerField == null)
            return;
        answerField.isSelected = true;
        selectionPending = !answerField.isSelected;
        inputEvent.Trigger(new TextEntryScreenAnswerUpdateEventArgs(TextEntryScreenAnswerUpdateEventArgs.eType.KEYBOARD_OPEN));
    }

    private void RefreshFlickHint(bool zConfirmAllowed)
    {
        var flick = CardFlick;
        bool ready = zConfirmAllowed && flick != null && !flick.IsFlickComplete() && !flick.IsMoving();
        bool open = App.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        if (ready && !open && flick!.TargetWidget is { } widget)
        {
            var construction = FlickTutorialConstruction.BuildFromTargetWidget(widget);
            construction.type = eFlickTutorialBackgroundType.CARD;
            inputEvent.Trigger(new FlickStoppedEventArgs(construction));
        }
        else if (!ready && open)
        {
            inputEvent.Trigger(new FlickStartedEventArgs());
        }
    }

    private void RefreshConfirmationControls(bool zConfirmAllowed)
    {
        var show = zConfirmAllowed ? slideInConfirmation.Value : slideOutConfirmation.Value;
        var hide = zConfirmAllowed ? slideOutConfirmation.Value : slideInConfirmation.Value;
        if (show == null)
            return;
        if (show.IsRunning || show.HasFinished)
        {
            if (show.IsRunning)
                show.Advance(GameEngine.Time.DeltaTime);
        }
        else
        {
            hide?.Reset();
            show.Begin();
        }
    }
}
