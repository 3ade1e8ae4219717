/*
 * Turns holding a button into a timed fill, driven by a small state machine. RefreshView reads
 * whether the button is held, moves between the states and adds or subtracts frame time on
 * fillTimer, from which Proportion and the sprites' fill amounts are derived. Listeners get the
 * proportion on frames that move the fill, a separate event when the button is let go while
 * filling, and one event on completion. After completion the state is NONE, which RefreshView does
 * not handle, so Reset must run before the button can fill again.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>
/// A hold-to-fill button: fills while its button is held, empties at the same rate when let go, and
/// reports the fill as a proportion each frame it moves; held for the whole duration it reports
/// completion once and then ignores touches until it is reset.
/// </summary>
public class SpriteFillButtonView : SceneComponent
{
    public enum eTransitionState
    {
        IN = 0,
        OUT = 1,
        TRANSITIONING_IN = 2,
        TRANSITIONING_OUT = 3,
        NONE = 4,
    }

    public AnimationCurve fillCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public UISprite? fillSprite;
    public UISprite? fillSprite2;
    public UISprite? fillSprite3;
    public float fillDuration = 2f;
    public GuiSimpleButtonView? button;

    private readonly WrappedEvent fillCompleteEvent = new();
    private readonly WrappedEvent<float> fillUpdateProportionEvent = new();
    private readonly WrappedEvent fillNotPressedEvent = new();
    private eTransitionState transitionState = eTransitionState.OUT;
    private float fillTimer;

    public IListenableEvent FillCompleteEvent => fillCompleteEvent;

    public IListenableEvent<float> FillUpdateProportionEvent => fillUpdateProportionEvent;

    public IListenableEvent FillNotPressedEvent => fillNotPressedEvent;

    public GuiSimpleButtonView? Button => button;

    public eTransitionState TransitionState => transitionState;

    /// <summary>
    /// A zero or negative duration counts as full from the start, which also avoids dividing by
    /// zero. The clamp hides the timer's overshoot: 2.03 s of a 2 s fill gives 1.
    /// </summary>
    public float Proportion => fillDuration <= 0f ? 1f : Math.Clamp(fillTimer / fillDuration, 0f, 1f);

    /// <summary>
    /// Seconds still to fill, without clamping: for a 2 s duration, 0.25 gives 2 - 0.5 = 1.5.
    /// </summary>
    public float DurationLeftAtProportion(float zProportion) => fillDuration - fillDuration * zProportion;

    public void BeforeFirstRefresh() => Reset();

    /// <summary>
    /// Empties the sprites directly and raises no event, so listeners that mirror the proportion
    /// are not told of the drop to zero.
    /// </summary>
    public void Reset()
    {
        transitionState = eTransitionState.OUT;
        fillTimer = 0f;
        foreach (var sprite in Sprites())
            sprite.fillAmount = 0f;
    }

    /// <summary>One frame of the fill; the owning view calls it every frame.</summary>
    public virtual void RefreshView()
    {
        bool held = button?.IsBeingHeldDown == true;
        switch (transitionState)
        {
            case eTransitionState.OUT:
                // Only the state changes on this call; the timer starts moving on the next one.
                if (held)
                    transitionState = eTransitionState.TRANSITIONING_IN;
                break;
            case eTransitionState.TRANSITIONING_IN:
                if (!held)
                {
                    transitionState = eTransitionState.TRANSITIONING_OUT;
                    fillNotPressedEvent.Trigger();
                }
                else if (fillTimer >= fillDuration)
                {
                    transitionState = eTransitionState.IN;
                }
                else
                {
                    Fill();
                    fillUpdateProportionEvent.Trigger(Proportion);
                }
                break;
            case eTransitionState.TRANSITIONING_OUT:
                if (held)
                {
                    transitionState = eTransitionState.TRANSITIONING_IN;
                }
                else if (fillTimer <= 0f)
                {
                    transitionState = eTransitionState.OUT;
                }
                else
                {
                    UnFill();
                    fillUpdateProportionEvent.Trigger(Proportion);
                }
                break;
            case eTransitionState.IN:
                // The state is set before the event is triggered, so a listener that calls Reset
                // keeps the OUT state it sets. The button is not consulted here: letting go at
                // this point no longer prevents completion.
                transitionState = eTransitionState.NONE;
                fillCompleteEvent.Trigger();
                break;
        }
    }

    public void Fill()
    {
        fillTimer += GameEngine.Time.DeltaTime;
        ShowFill();
    }

    public void UnFill()
    {
        fillTimer -= GameEngine.Time.DeltaTime;
        ShowFill();
    }

    private void ShowFill()
    {
        // The curve shapes only what the sprites show; the update event reports the uncurved
        // proportion.
        float amount = fillCurve.Evaluate(Proportion);
        foreach (var sprite in Sprites())
            sprite.fillAmount = amount;
    }

    private IEnumerable<UISprite> Sprites()
    {
        if (fillSprite != null)
            yield return fillSprite;
        if (fillSprite2 != null)
            yield return fillSprite2;
        if (fillSprite3 != null)
            yield return fillSprite3;
    }
}

/// <summary>The phone and tablet hold-to-fill buttons of one place.</summary>
public class SpriteFillButtonViewTabMo : GuiViewTabletMobileReference<SpriteFillButtonView>
{
}
