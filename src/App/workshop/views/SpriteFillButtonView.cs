using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>
/// A hold-to-fill button: fills while its button is held, empties when let go, and reports the
/// fill as a proportion each frame it moves; once full it reports completion once and stops.
/// </summary>
public class SpriteFillButtonView : SceneComponent
{
    public enum eState
    {
        WAITING = 0,
        FILLING = 1,
        UNFILLING = 2,
        COMPLETE = 3,
    }

    public GuiSimpleButtonView? button;
    public UISprite? fillSprite;
    public float fillDuration = 2f;

    private readonly WrappedEvent fillCompleteEvent = new();
    private readonly WrappedEvent<float> fillUpdateProportionEvent = new();
    private readonly WrappedEvent fillNotPressedEvent = new();
    private float fillTimer;
    private eState state = eState.WAITING;

    public IListenableEvent FillCompleteEvent => fillCompleteEvent;

    public IListenableEvent<float> FillUpdateProportionEvent => fillUpdateProportionEvent;

    public IListenableEvent FillNotPressedEvent => fillNotPressedEvent;

    public eState State => state;

    public float Proportion => fillDuration <= 0f ? 1f : Math.Clamp(fillTimer / fillDuration, 0f, 1f);

    public float DurationLeftAtProportion(float zProportion) => fillDuration * (1f - zProportion);

    public void BeforeFirstRefresh() => Reset();

    public void Reset()
    {
        fillTimer = 0f;
        state = eState.WAITING;
        ShowFill();
    }

    public void RefreshView()
    {
        bool held = button?.IsBeingHeldDown == true;
        float dt = GameEngine.Time.DeltaTime;
        switch (state)
        {
            case eState.WAITING:
                if (held)
                {
                    state = eState.FILLING;
                    Fill(dt);
                }
                break;
            case eState.FILLING:
                if (held)
                {
                    Fill(dt);
                }
                else
                {
                    state = eState.UNFILLING;
                    fillNotPressedEvent.Trigger();
                    Unfill(dt);
                }
                break;
            case eState.UNFILLING:
                if (held)
                {
                    state = eState.FILLING;
                    Fill(dt);
                }
                else
                {
                    Unfill(dt);
                }
                break;
        }
    }

    private void Fill(float zDeltaTime)
    {
        fillTimer = Math.Min(fillTimer + zDeltaTime, fillDuration);
        ShowFill();
        fillUpdateProportionEvent.Trigger(Proportion);
        if (fillTimer >= fillDuration)
        {
            state = eState.COMPLETE;
            fillCompleteEvent.Trigger();
        }
    }

    private void Unfill(float zDeltaTime)
    {
        fillTimer = Math.Max(fillTimer - zDeltaTime, 0f);
        ShowFill();
        fillUpdateProportionEvent.Trigger(Proportion);
        if (fillTimer <= 0f)
            state = eState.WAITING;
    }

    private void ShowFill()
    {
        if (fillSprite != null)
            fillSprite.fillAmount = Proportion;
    }
}
