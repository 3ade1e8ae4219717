/*
 * Runs a trail of colours round a ring of dots, fading it in when spinning starts and out when it
 * stops. ResetSpinner comes before the first RefreshView, which then runs once a frame and
 * restarts the fade when its argument changes. Both the fade and the steps place colours by
 * counting back from currentIndex.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>A ring of dots that turns while the app searches or is connected; the head dot and those behind it take their colours.</summary>
public class ConnectButtonSpinnerView : SceneComponent
{
    public const float FADE_TIMER_OFF_OFFSET = 0.5f;

    public List<UISprite> dots = new();
    /// <summary>
    /// Time between two steps, so a larger value turns the ring more slowly.
    /// </summary>
    public float spinSpeed = 0.075f;
    public List<Color> colours = new();
    public float fadeDuration = 0.25f;
    public AnimationCurve fadeCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public Color resetColour = Color.White;

    private float rotateTimer;
    private float fadeTimer;
    private int currentIndex;
    private bool isShouldSpin;

    public int CurrentIndex => currentIndex;

    public void ResetSpinner()
    {
        foreach (var dot in dots)
            dot.color = resetColour;
        isShouldSpin = false;
        // Starts beyond the fade's end (0.25 + 0.5 = 0.75 by default), so FadeDots returns at once
        // and the reset dots are not blended from the trail's colours.
        fadeTimer = fadeDuration + FADE_TIMER_OFF_OFFSET;
    }

    public void RefreshView(bool zShouldSpin)
    {
        if (zShouldSpin != isShouldSpin)
            fadeTimer = 0f;
        if (zShouldSpin)
        {
            FadeDots(true);
            rotateTimer += GameEngine.Time.DeltaTime;
            if (rotateTimer > spinSpeed)
            {
                rotateTimer = 0f;
                if (currentIndex > dots.Count - 1)
                    currentIndex = 0;
                // During the fade FadeDots colours the dots; writing full colours here as well
                // would break the blend.
                if (fadeTimer > fadeDuration)
                {
                    for (int k = 0; k < colours.Count; k++)
                        dots[GetDotIndex(k)].color = colours[k];
                }
                // May leave the index equal to dots.Count; it is wrapped to 0 before its next use
                // as a position.
                currentIndex++;
            }
        }
        else
        {
            FadeDots(false);
            rotateTimer = 0f;
        }
        isShouldSpin = zShouldSpin;
    }

    private int GetDotIndex(int zStepsBehind)
    {
        if (currentIndex > dots.Count - 1)
            currentIndex = 0;
        // With 8 dots and the head at 1, three steps behind is 1 - 3 = -2, which wraps to dot 6.
        int i = currentIndex - zStepsBehind;
        return i < 0 ? i + dots.Count : i;
    }

    private void FadeDots(bool zFadeIn)
    {
        if (fadeTimer > fadeDuration || dots.Count == 0)
            return;
        fadeTimer += GameEngine.Time.DeltaTime;
        float t = Math.Clamp(fadeCurve.Evaluate(fadeTimer / fadeDuration), 0f, 1f);
        for (int i = 0; i < dots.Count && i < colours.Count; i++)
            dots[GetDotIndex(i)].color = zFadeIn ? Color.Lerp(resetColour, colours[i], t) : Color.Lerp(colours[i], resetColour, t);
    }
}
