/*
 * Steps a widget's alpha through a two-state machine that its owner advances by calling
 * RefreshView once per frame. BeforeFirstRefresh puts it at rest and hidden. A capture flag
 * switches it to PLAYING, and each call from that one on moves the fade along until the alpha is
 * down to toAlpha; the object then hides itself and can be triggered again.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>The white flash after a capture: shown at full opacity, faded out along a curve, then hidden.</summary>
public class PhotoFlashEffect : SceneComponent
{
    public enum eState
    {
        PLAYING = 0,
        NOT_PLAYING = 1,
    }

    // scene data names
    public UIWidget? flashOwner;
    /// <summary>
    /// The length of the fade in seconds, so a larger value fades more slowly: with 2, half a
    /// second gives 0.5 / 2 = 0.25, and the linear curve then yields alpha 0.75.
    /// </summary>
    public float speed = 2f;
    public float fromAlpha = 1f;
    public float toAlpha;
    public AnimationCurve animationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    private float transitioned;
    private eState state = eState.NOT_PLAYING;

    public eState State => state;

    public void BeforeFirstRefresh()
    {
        state = eState.NOT_PLAYING;
        Deactivate();
    }

    public void RefreshView(bool zFlashActivated)
    {
        // a capture during a flash does not start it again
        if (zFlashActivated && state == eState.NOT_PLAYING)
        {
            state = eState.PLAYING;
            Activate();
            if (flashOwner != null)
                flashOwner.alpha = fromAlpha;
            transitioned = 0f;
        }
        if (flashOwner == null || state != eState.PLAYING)
            return;
        // Tests the alpha left by the previous call, so the final value stays for one call before
        // the object is hidden.
        if (flashOwner.alpha > toAlpha)
        {
            transitioned += GameEngine.Time.DeltaTime;
            flashOwner.alpha = Lerp(fromAlpha, toAlpha, animationCurve.Evaluate(Math.Clamp(transitioned / speed, 0f, 1f)));
        }
        else
        {
            state = eState.NOT_PLAYING;
            Deactivate();
        }
    }

    public void Activate() => SceneObject.EnsureActive(true);

    public void Deactivate() => SceneObject.EnsureActive(false);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
