/*
 * Plays the joker animation in two steps: Activate chooses token and text from the gain and begins
 * the sequence, then RefreshView advances it by frame time until it finishes, hides the object and
 * triggers JokerFinishedEvent. The showing flag links the two.
 */
namespace Brindlecut.Party;

/// <summary>
/// The joker-earned animation: one token or several, the added text, the showing sequence, and
/// its end reported once per showing.
/// </summary>
public class JokerAreaView : SceneComponent
{
    public const int MULTIPLE_JOKERS = 3;

    private readonly WrappedEvent<GuiScreenFinishedJokerAnimationEventArgs> jokerFinishedEvent = new();

    public Sequence? showingJokerSequence;
    public SceneObject? singleJokerToken;
    public SceneObject? multipleJokerTokens;
    public DynamicLocalisedLabel? jokerAddedLabel;

    public IListenableEvent<GuiScreenFinishedJokerAnimationEventArgs> JokerFinishedEvent => jokerFinishedEvent;

    // only a begun showing may end: a sequence without steps counts as finished before it began
    private bool showing;

    public bool IsShowing => showing;

    private static PartyGameState Party => StateManager.Instance!.AppState.PartyGameState;

    public void Activate(JokerEarnedScreenState zState)
    {
        // Going from 1 to 3 jokers is a gain of 2 and shows the single token; from 0 to 3 is a
        // gain of 3 and shows the multiple tokens.
        bool single = zState.CurJokerNum - zState.PrevJokerNum < MULTIPLE_JOKERS;
        singleJokerToken?.SetActive(single);
        multipleJokerTokens?.SetActive(!single);
        jokerAddedLabel?.SetText(DisplayTextHelper.GetJokerAddedText(single));
        if (zState.PrevJokerNum < zState.CurJokerNum)
        {
            SceneObject.SetActive(Party.JokersEnabled);
            showingJokerSequence?.Begin();
            showing = true;
        }
    }

    public void RefreshView(JokerEarnedScreenState zState)
    {
        // These tests leave showing set, so an interrupted animation can go on in a later refresh.
        if (!showing || !SceneObject.ActiveSelf || Party.CurrentPlayerDetailsState.GetLocalPlayer() == null || showingJokerSequence == null)
            return;
        if (showingJokerSequence.IsRunning && !showingJokerSequence.HasFinished)
        {
            showingJokerSequence.Advance(GameEngine.Time.DeltaTime);
            return;
        }
        // A sequence neither running nor finished is left waiting, with no event.
        if (!showingJokerSequence.HasFinished)
            return;
        // If the screen is already leaving, the listener is told not to change it again.
        var type = zState.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT
            ? GuiScreenFinishedJokerAnimationEventArgs.eType.NO_ACTION_PLEASE
            : GuiScreenFinishedJokerAnimationEventArgs.eType.CHANGE_SCREEN;
        SceneObject.SetActive(false);
        // Cleared before the trigger, so a listener that causes another refresh cannot report the
        // end twice.
        showing = false;
        jokerFinishedEvent.Trigger(new GuiScreenFinishedJokerAnimationEventArgs(type));
    }
}
