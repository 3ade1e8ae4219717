/*
 * Shows either the joker toggle or the disabled button, depending on whether the local player has
 * jokers left, and refreshes the matching control. The fail effect is started through the screen
 * state: a tap stamps a time there, and RefreshJokerFailEffect compares it with its own.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>The joker controls: a swipe toggle that stakes a joker on the answer, or, with none left, a disabled button whose tap plays the fail effect once.</summary>
public class ChooseAnswerUseJokerView : SceneComponent
{
    public UILabel? jokersNumLabel;
    public GuiSwipeButtonView? jokersButton;
    public SceneObject? jokersDisabledButton;
    public OnDemandAnimationView? jokerFailEffect;

    private float timeToLookForJokerFailEffectSince;

    private readonly StakedJokerCount left = new();

    private static AppState App => StateManager.Instance!.AppState;

    /// <summary>
    /// Without a local player the count is zero, so the disabled button shows.
    /// </summary>
    private static int JokersRemaining => App.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.JokersRemaining ?? 0;

    public void BeforeFirstRefresh()
    {
        // Refused taps stamped before this moment do not play the effect.
        timeToLookForJokerFailEffectSince = GameEngine.Time.Time;
        ShowControls(JokersRemaining > 0);
        jokersButton?.BeforeFirstRefresh();
        jokerFailEffect?.BeforeFirstRefresh();
    }

    public void RefreshView()
    {
        int remaining = JokersRemaining;
        if (jokersNumLabel != null)
            jokersNumLabel.text = left.Shown(remaining, App.PartyGameState.JokerUsed).ToString(System.Globalization.CultureInfo.InvariantCulture);
        bool any = remaining > 0;
        ShowControls(any);
        if (!any)
            RefreshJokerFailEffect();
        else
            jokersButton?.RefreshView(App.PartyGameState.JokerUsed);
    }

    public void RefreshJokerFailEffect()
    {
        if (App.GuiState.CurrentScreen is not ChoosePlayerAnswerScreenState screen)
            return;
        // With a stored time of 10 and a tap at 12.5 the effect starts and the stored time moves
        // to now, at least 12.5. The next refresh finds nothing newer, so one tap starts it once.
        if (screen.TimeOfLastJokerFailEffect > timeToLookForJokerFailEffectSince)
        {
            jokerFailEffect?.RefreshView(true);
            timeToLookForJokerFailEffectSince = GameEngine.Time.Time;
        }
        else
        {
            jokerFailEffect?.RefreshView(false);
        }
    }

    private void ShowControls(bool zAnyJokers)
    {
        jokersDisabledButton?.SetActive(!zAnyJokers);
        jokersButton?.SceneObject.SetActive(zAnyJokers);
    }
}
