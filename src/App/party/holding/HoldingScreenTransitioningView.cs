using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>A label and a sprite fading together from one colour to another over a set time.</summary>
public class HoldingScreenTransitioningView : SceneComponent
{
    public enum eState
    {
        PLAYING = 0,
        NOT_PLAYING = 1,
    }

    public UILabel? label;
    public UISprite? sprite;
    public float duration = 1f;
    public AnimationCurve anim = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public Color from = Color.White;
    public Color to = Color.White;
    public eState state = eState.NOT_PLAYING;
    public float transition;

    public void Prepare()
    {
        SetColour(from);
        state = eState.PLAYING;
        transition = 0f;
    }

    public void RefreshView()
    {
        SceneObject.SetActive(true);
        transition += GameEngine.Time.DeltaTime;
        // a zero duration jumps straight to the end instead of dividing by nothing
        float t = duration > 0f ? Math.Clamp(transition / duration, 0f, 1f) : 1f;
        SetColour(Color.LerpUnclamped(from, to, anim.Evaluate(t)));
        state = t >= 1f ? eState.NOT_PLAYING : eState.PLAYING;
    }

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);

    private void SetColour(Color zColour)
    {
        if (label != null)
            label.color = zColour;
        if (sprite != null)
            sprite.color = zColour;
    }
}
