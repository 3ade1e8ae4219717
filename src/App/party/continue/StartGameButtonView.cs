/*
 * Drives the start button's effects from the fill proportion and raises StartEvent when the filled
 * sequence is over. Awake relays the fill controller's events, BeforeFirstRefresh measures the
 * effects' duration and resets, and RefreshView then has to run frame by frame. Completion of the
 * fill only marks the sequence as begun; the start itself is raised later by RefreshSequence, so
 * it depends on further refreshes. The effects run on their own timer, which the proportion starts
 * and steers but does not set.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// The hold-to-start button: over the last quarter of the fill its text, overlay and ring build
/// up (and fall back when let go); once full its filled sequence plays, then it asks to start.
/// </summary>
public class StartGameButtonView : SceneComponent
{
    private readonly WrappedEvent startEvent = new();
    private readonly WrappedEvent<float> fillUpdateProportionEvent = new();
    private readonly WrappedEvent fillNotPressedEvent = new();
    private readonly WrappedEvent fillCompleteEvent = new();

    public StartGameFillView? fillController;
    public UILabel? textLabel;
    public UIWidget? textContainer;
    public AnimationCurve textFadeCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public UIWidget? overlaySprite;
    public AnimationCurve overlayCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public UIWidget? outerCircleSprite;
    public AnimationCurve outerCircleCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public Color outerCircleFlash = Color.White;
    public Color startingCircleColour = Color.Black;
    public float effectsPropLimit = 0.75f;
    public Sequence? filledSequence;
    public GuiSimpleButtonView? startButton;

    /// <summary>
    /// Proportion of the last refresh; comparing with it tells whether the fill is falling.
    /// </summary>
    private float previousProp;
    /// <summary>
    /// Seconds the effects have run, never below zero after a refresh; a value above zero keeps
    /// them alive below effectsPropLimit.
    /// </summary>
    private float effectsTimer;
    private float effectsDuration;
    private bool startEventTriggered;
    // a sequence without steps counts as finished before it began, so only a begun one may start the game
    private bool filledSequenceBegun;

    public IListenableEvent StartEvent => startEvent;

    public IListenableEvent<float> FillUpdateProportionEvent => fillUpdateProportionEvent;

    public IListenableEvent FillNotPressedEvent => fillNotPressedEvent;

    public IListenableEvent FillCompleteEvent => fillCompleteEvent;

    public float EffectsTimer => effectsTimer;

    public float EffectsDuration => effectsDuration;

    /// <summary>How far the effects have come, 0 to 1.</summary>
    public float EffectsProgress => effectsDuration <= 0f ? 0f : effectsTimer / effectsDuration;

    protected override void Awake()
    {
        base.Awake();
        // Without a fill controller HandleFillCompleteEvent is never registered, so StartEvent
        // cannot fire.
        if (fillController == null)
            return;
        fillController.FillCompleteEvent.RegisterListener(HandleFillCompleteEvent);
        fillController.FillUpdateProportionEvent.RegisterListener(fillUpdateProportionEvent.Trigger);
        fillController.FillNotPressedEvent.RegisterListener(fillNotPressedEvent.Trigger);
    }

    public void BeforeFirstRefresh()
    {
        fillController?.BeforeFirstRefreshView();
        // Measured here and kept: if the fill controller reports 0.5 seconds left at the limit, a
        // timer of 0.25 gives a progress of 0.5. Changing effectsPropLimit later moves the
        // threshold but not this duration.
        effectsDuration = fillController?.DurationLeftAtProportion(effectsPropLimit) ?? 0f;
        Reset();
    }

    public void Reset()
    {
        if (textLabel != null)
            textLabel.alpha = 1f;
        if (textContainer != null)
            textContainer.alpha = 0f;
        if (overlaySprite != null)
            overlaySprite.alpha = 0f;
        if (outerCircleSprite != null)
            outerCircleSprite.color = startingCircleColour;
        effectsTimer = 0f;
        previousProp = 0f;
        startEventTriggered = false;
        filledSequenceBegun = false;
        filledSequence?.Reset();
        // Undoes the DisableInteractivity of a completed fill, so the button can be held again.
        startButton?.EnableInteractivity();
    }

    public void RefreshView(float zProportion)
    {
        fillController?.RefreshView();
        RefreshEffects(zProportion);
    }

    private void RefreshEffects(float zProportion)
    {
        // Below the limit nothing runs until the effects have started. Falling from 0.8 to 0.7
        // with 0.1 seconds on the timer gets past this check, so the effects can run backwards
        // instead of vanishing.
        if (zProportion < effectsPropLimit && effectsTimer <= 0f)
        {
            previousProp = zProportion;
            return;
        }
        float dt = GameEngine.Time.DeltaTime;
        // a held, full button keeps the timer running forwards
        effectsTimer += zProportion < previousProp ? -dt : dt;
        // Keeps a backward step longer than the time left from going negative: 0.01 minus 0.03
        // becomes 0, which also lets the check above stop the effects.
        effectsTimer = Math.Max(effectsTimer, 0f);
        previousProp = zProportion;
        float progress = EffectsProgress;
        RefreshText(progress);
        RefreshOverlay(progress);
        RefreshOuterCircle(progress);
        RefreshSequence();
    }

    private void RefreshText(float zProgress)
    {
        if (textContainer != null)
            textContainer.alpha = textFadeCurve.Evaluate(zProgress);
    }

    private void RefreshOverlay(float zProgress)
    {
        if (overlaySprite != null)
            overlaySprite.alpha = overlayCurve.Evaluate(zProgress);
    }

    private void RefreshOuterCircle(float zProgress)
    {
        if (outerCircleSprite != null)
            outerCircleSprite.color = Color.Lerp(startingCircleColour, outerCircleFlash, outerCircleCurve.Evaluate(zProgress));
    }

    private void RefreshSequence()
    {
        if (!filledSequenceBegun)
            return;
        if (filledSequence is { IsRunning: true })
            filledSequence.Advance(GameEngine.Time.DeltaTime);
        // A missing sequence counts as finished, so the start follows without a wait. The flag
        // limits StartEvent to one trigger until Reset, since later refreshes still reach this
        // line.
        if ((filledSequence == null || filledSequence.HasFinished) && !startEventTriggered)
        {
            startEventTriggered = true;
            startEvent.Trigger();
        }
    }

    private void HandleFillCompleteEvent()
    {
        // Set before anything is triggered, as RefreshSequence ignores the sequence until then.
        filledSequenceBegun = true;
        filledSequence?.Begin();
        fillCompleteEvent.Trigger();
        startButton?.DisableInteractivity();
    }
}
