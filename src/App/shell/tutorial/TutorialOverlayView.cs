/*
 * Draws the tutorial overlay and turns its buttons into events. On a refresh TutorialOverlayView
 * hands the state to the info button, the shared frame and the area whose template fits the
 * tutorial type, and it passes on the areas' close events to the input relayer. The frame and the
 * button container remember what they last showed, so BeforeFirstRefresh has to run first to bring
 * scene and memory into agreement. The mode is not changed here: events lead to requests, these
 * change the state, and a later refresh reads it.
 */
namespace Brindlecut.Shell;

/// <summary>The decoration and title of one panel template.</summary>
public class TutorialSharedDetails
{
    public eTutorialTemplateType visualType;
    public List<SceneObject> visualsToShow = new();
    /// <summary>
    /// Used as the title for DRAWING, CHAT_OPEN and CHAT_BAR; other types take theirs from
    /// TutorialTexts.
    /// </summary>
    public string titleTextId = "";
}

/// <summary>The panel's frame: the decoration of its template and the title of its tutorial.</summary>
public class TutorialSharedAreaView : SceneComponent
{
    public List<TutorialSharedDetails> details = new();
    /// <summary>
    /// Has to contain the visuals of each entry in details, because a template change hides this
    /// list before it shows the new ones; an object missing here would stay visible.
    /// </summary>
    public List<SceneObject> allContent = new();
    public DynamicLocalisedLabel? titleLabel;
    public eTutorialVisualMode currentMode = eTutorialVisualMode.CLOSED;
    public eTutorialTemplateType currentTemplateType = eTutorialTemplateType.NONE;
    public eTutorialType currentTutorialType = eTutorialType.NONE;

    /// <summary>
    /// Hides the frame and sets the remembered values to match. RefreshView acts on differences
    /// alone, so a scene that disagreed with these values would not be corrected.
    /// </summary>
    public void BeforeFirstRefresh()
    {
        allContent.EnsureActive(false);
        currentTemplateType = eTutorialTemplateType.NONE;
        currentTutorialType = eTutorialType.NONE;
        currentMode = eTutorialVisualMode.CLOSED;
        SceneObject.EnsureActive(false);
    }

    /// <summary>
    /// The template is handled before the type because TitleId reads currentTemplateType. In the
    /// other order, a change from DRAWING to CHAT_OPEN would look up the title in the drawing
    /// template's details.
    /// </summary>
    public void RefreshView(eTutorialTemplateType zTemplate, eTutorialVisualMode zMode, eTutorialType zType)
    {
        if (zTemplate != currentTemplateType)
        {
            allContent.EnsureActive(false);
            DetailsOf(zTemplate)?.visualsToShow.EnsureActive(true);
            currentTemplateType = zTemplate;
        }
        if (zType != currentTutorialType)
        {
            currentTutorialType = zType;
            titleLabel?.SetText(TitleId(zType));
        }
        // CLOSING matches neither branch, so the frame stays visible while the panel closes and is
        // hidden once CLOSED arrives.
        if (zMode != currentMode)
        {
            if (zMode == eTutorialVisualMode.CLOSED)
                SceneObject.EnsureActive(false);
            else if (zMode == eTutorialVisualMode.OPEN)
                SceneObject.EnsureActive(true);
            currentMode = zMode;
        }
    }

    // refreshed every frame: a lambda over the template would be made on each call
    private TutorialSharedDetails? DetailsOf(eTutorialTemplateType zTemplate)
    {
        foreach (var detail in details)
        {
            if (detail.visualType == zTemplate)
                return detail;
        }
        return null;
    }

    // set only when the type changes, with the screen and round of that moment
    private string TitleId(eTutorialType zType) => zType is eTutorialType.DRAWING or eTutorialType.CHAT_OPEN or eTutorialType.CHAT_BAR
        ? DetailsOf(currentTemplateType)?.titleTextId ?? ""
        : TutorialTexts.TitleId(zType, TutorialTexts.CurrentScreen, TutorialTexts.CurrentRound, TutorialTexts.HubChallenge);
}

/// <summary>The info button that stays while the panel is closed, its disabled twin, and the back key while the panel is open.</summary>
public class TutorialOverlayButtonContainer : GuiInteractiveElementViewContainer
{
    /// <summary>
    /// DEFAULT shows the info button, DISABLED its twin, and HIDDEN neither. The last value also
    /// feeds the next refresh, where it decides the look during CLOSING.
    /// </summary>
    public enum eButtonVisualState
    {
        DEFAULT = 0,
        DISABLED = 1,
        HIDDEN = 2,
    }

    public GuiSimpleButtonView? infoButton;
    public SceneObject? infoButtonOpenLook;
    public AndroidBackButtonView? androidBackButton;
    public SceneObject? disabledInfoButton;
    public Sequence? interactivityDelaySequence;
    public eTutorialVisualMode visualMode = eTutorialVisualMode.CLOSED;
    public eButtonVisualState visualState = eButtonVisualState.HIDDEN;

    public void BeforeFirstRefresh()
    {
        disabledInfoButton?.EnsureActive(false);
        infoButton?.SceneObject.EnsureActive(false);
        visualState = eButtonVisualState.HIDDEN;
    }

    public void RefreshView(eTutorialVisualMode zMode, eTutorialType zType, bool zAutoOpened)
    {
        // The chat-bar tutorial shows neither button in any mode.
        if (zType == eTutorialType.CHAT_BAR)
        {
            disabledInfoButton?.EnsureActive(false);
            infoButton?.SceneObject.EnsureActive(false);
            visualState = eButtonVisualState.HIDDEN;
        }
        else
        {
            // Matters for the call from the view's BeforeFirstRefresh; the view's RefreshView
            // skips this method while the screen is leaving.
            bool screenLeaving = StateManager.Instance?.AppState.GuiState.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT };
            // The last test keeps the look steady while closing. For example, an auto-opened panel
            // in OPEN is disabled by the second test; EndTutorial then sets CLOSING and clears the
            // flag, so that test fails, but visualState is still DISABLED and the third holds it
            // until CLOSED gives DEFAULT. A panel opened by the button stays DEFAULT throughout.
            bool disabled = screenLeaving || (zMode == eTutorialVisualMode.OPEN && zAutoOpened)
                || (visualState == eButtonVisualState.DISABLED && zMode == eTutorialVisualMode.CLOSING);
            disabledInfoButton?.EnsureActive(disabled);
            infoButton?.SceneObject.EnsureActive(!disabled);
            visualState = disabled ? eButtonVisualState.DISABLED : eButtonVisualState.DEFAULT;
        }
        // Begun once per mode change, for the chat bar too, and advanced by hand at the end of
        // each refresh, so the sequence gets no time from here while refreshes are skipped.
        if (zMode != visualMode)
        {
            interactivityDelaySequence?.Begin();
            visualMode = zMode;
        }
        infoButtonOpenLook?.EnsureActive(zMode == eTutorialVisualMode.OPEN);
        // The back button is told true for OPEN alone, so CLOSING already counts as not open.
        if (androidBackButton != null)
            androidBackButton.RefreshView(visualMode == eTutorialVisualMode.OPEN);
        interactivityDelaySequence?.Advance(GameEngine.Time.DeltaTime);
    }
}

/// <summary>The tutorial panel over a screen: the area of the tutorial's template, its frame, and the info button.</summary>
public class TutorialOverlayView : GuiTransitioningOverlayView<TutorialOverlayState>
{
    /// <summary>
    /// Both events are raised for whichever area fires, so a listener needs this view and not the
    /// single areas.
    /// </summary>
    private readonly WrappedEvent closeEvent = new();
    private readonly WrappedEvent completedCloseEvent = new();
    public List<TutorialAreaView> tutorialAreaView = new();
    public TutorialSharedAreaView? sharedContainer;
    public TutorialOverlayButtonContainer? infoButtonContainer;

    public IListenableEvent CloseEvent => closeEvent;

    public IListenableEvent CompletedCloseEvent => completedCloseEvent;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.TUTORIAL;

    /// <summary>
    /// A missing state gives null, which matches neither mode, so nothing below is blocked; the
    /// same holds for CLOSED.
    /// </summary>
    public override bool IsBlockingInteractionBelow => ObtainState()?.TutorialMode is eTutorialVisualMode.OPEN or eTutorialVisualMode.CLOSING;

    protected override void Awake()
    {
        foreach (var area in tutorialAreaView)
        {
            area.CloseEvent.RegisterListener(closeEvent.Trigger);
            area.CompletedCloseEvent.RegisterListener(completedCloseEvent.Trigger);
        }
        base.Awake();
    }

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        // Searches only when no container is assigned, and includes inactive children because the
        // container may still be switched off; the next line activates it.
        infoButtonContainer ??= SceneObject.GetComponentInChildren<TutorialOverlayButtonContainer>(includeInactive: true);
        infoButtonContainer?.SceneObject.EnsureActive(true);
    }

    public override void BeforeFirstRefresh()
    {
        foreach (var area in tutorialAreaView)
            area.BeforeFirstRefresh();
        sharedContainer?.BeforeFirstRefresh();
        infoButtonContainer?.BeforeFirstRefresh();
        // Shows the right button at once. RefreshView leaves the container alone while the overlay
        // is transitioning in, so both buttons would otherwise stay hidden until that ends.
        if (ObtainState() is { } state)
            infoButtonContainer?.RefreshView(state.TutorialMode, state.TutorialType, state.AutoOpened);
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(TutorialOverlayState zState)
    {
        // During the overlay's own in or out transition the panel keeps its last look, and just
        // the base refresh below runs.
        if (zState.TransitionPhase is not (eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.TRANSITIONING_OUT))
        {
            var template = TutorialTexts.TemplateOf(zState.TutorialType);
            bool screenLeaving = StateManager.Instance?.AppState.GuiState.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_OUT };
            // While the screen leaves, button and frame keep their look, so no title is picked for
            // a departing screen. The area below is still refreshed and so still learns of a mode
            // change.
            if (!screenLeaving)
            {
                infoButtonContainer?.RefreshView(zState.TutorialMode, zState.TutorialType, zState.AutoOpened);
                sharedContainer?.RefreshView(template, zState.TutorialMode, zState.TutorialType);
            }
            // The first area with the template wins, and areas of other templates are not told
            // about the change. With no match, just the button and frame are updated.
            foreach (var area in tutorialAreaView)
            {
                if (area.VisualType == template)
                {
                    area.RefreshView(zState.InstructionIndex, zState.TutorialMode, zState.TutorialType);
                    break;
                }
            }
        }
        base.RefreshView(zState);
    }
}

/// <summary>The panel's continue button and view, shared by phone and tablet.</summary>
public class TutorialOverlaySharedUserInputs
{
    public GuiSimpleButtonView? continueButton;
    public TutorialOverlayView? tutorialView;
}

/// <summary>The info button, one per device type.</summary>
public class TutorialOverlayDeviceSpecificUserInputs
{
    public GuiSimpleButtonView? tutorialInfoButton;
}

/// <summary>Turns the panel's buttons and its areas' ends into panel events.</summary>
public class TutorialOverlayUserInputRelayer : GuiUserInputRelayer<TutorialOverlayDeviceSpecificUserInputs, TutorialOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        var shared = SharedInputs;
        shared?.continueButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new ContinueButtonTutorialOverlayEvent()));
        // Ending takes two steps: CloseEvent leads to EndTutorial, which sets CLOSING, and
        // CompletedCloseEvent leads to CLOSED. Swapping the two would hide the frame before the
        // closing had played.
        shared?.tutorialView?.CloseEvent.RegisterListener(() => userInputEvent.Trigger(new EndTutorialOverlayEvent()));
        shared?.tutorialView?.CompletedCloseEvent.RegisterListener(() => userInputEvent.Trigger(new TutorialFinishedClosingEvent()));
        DeviceSpecificInputs?.tutorialInfoButton?.ButtonClickedEvent.RegisterListener(() => userInputEvent.Trigger(new TutorialInfoButtonEvent()));
    }
}
