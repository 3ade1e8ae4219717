using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// Tints the frame around the feed on the workshop's take-photo screen: towards a second colour when
/// a photo has just been taken, back when the live feed shows again; only while the app is in a state
/// in which that screen serves a drawing background.
/// </summary>
public class FeedFrameFadeEffect : SceneComponent
{
    public enum eTransitionState
    {
        NOT_PLAYING = 0,
        PLAYING = 1,
    }

    public enum eColourState
    {
        IN = 0,
        OUT = 1,
    }

    private const float SAME_COLOUR = 1e-10f;

    // scene data names
    public UISprite? feedFrameSprite;
    public float duration = 2f;
    public float reverseDuration = 1f;
    public Color fromColour = Color.White;
    public Color toColour = Color.White;
    public AnimationCurve animationCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    private float t;
    private Color to;
    private Color from;
    private bool isIn;
    private eTransitionState transitionState = eTransitionState.NOT_PLAYING;
    private eColourState colourState = eColourState.OUT;

    public eTransitionState TransitionState => transitionState;

    public eColourState ColourState => colourState;

    public bool IsIn => isIn;

    private static bool InDrawingMode =>
        StateManager.Instance!.AppState.PartyGameState.GameState is ePartyGameState.NONE or ePartyGameState.GAME_NOT_STARTED or ePartyGameState.GAME_ENDED
            or ePartyGameState.GAME_START_PROFILE_CREATION or ePartyGameState.DRAWING_TAKE_PHOTO;

    public void BeforeFirstRefresh()
    {
        colourState = eColourState.OUT;
        isIn = false;
        if (feedFrameSprite != null)
            feedFrameSprite.color = fromColour;
    }

    public void RefreshView(bool zFlashActivated, eTakePhotoScreenMainAreaMode? zMode)
    {
        if (!InDrawingMode)
            return;
        if (zFlashActivated)
            ActivateTransition(eColourState.IN);
        else if (zMode == eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED)
            ActivateTransition(eColourState.OUT);
        if (feedFrameSprite == null || transitionState != eTransitionState.PLAYING)
            return;
        var c = feedFrameSprite.color;
        float dr = c.r - to.r, dg = c.g - to.g, db = c.b - to.b, da = c.a - to.a;
        if (dr * dr + dg * dg + db * db + da * da < SAME_COLOUR)
        {
            transitionState = eTransitionState.NOT_PLAYING;
            isIn = colourState == eColourState.IN;
            return;
        }
        t += GameEngine.Time.DeltaTime;
        float k = animationCurve.Evaluate(Math.Clamp(t / (isIn ? reverseDuration : duration), 0f, 1f));
        feedFrameSprite.color = new Color(from.r + (to.r - from.r) * k, from.g + (to.g - from.g) * k, from.b + (to.b - from.b) * k, from.a + (to.a - from.a) * k);
    }

    // the direction follows where the frame last came to rest, not the colour asked for
    private void ActivateTransition(eColourState zState)
    {
        if (zState == colourState || (zState == eColourState.OUT && !InDrawingMode))
            return;
        transitionState = eTransitionState.PLAYING;
        colourState = zState;
        t = 0f;
        (from, to) = isIn ? (toColour, fromColour) : (fromColour, toColour);
    }

    public void Activate() => SceneObject.EnsureActive(true);

    public void Deactivate() => SceneObject.EnsureActive(false);
}
