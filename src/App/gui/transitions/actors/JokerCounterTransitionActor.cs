/*
 * Initialise puts the old count on the label and remembers the new one; updates of an inward run
 * then swap the text.
 */
using System.Globalization;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Shows the previous joker count, then the new one once the intro passes a proportion.</summary>
public class JokerCounterTransitionActor : TransitionActor
{
    public float changeLabelProp = 0.5f;
    public UILabel? counterLabel;
    private int countToReach;

    public override void Initialise(bool zShow)
    {
        base.Initialise(zShow);
        // Without app state, a local player or a JokerEarnedScreenState, the label and
        // countToReach keep their earlier values.
        if (StateManager.Instance is not { HasAppState: true } states)
            return;
        var app = states.AppState;
        if (app.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer() == null || app.GuiState.CurrentScreen is not JokerEarnedScreenState joker)
            return;
        if (counterLabel != null && counterLabel.IsAlive)
            counterLabel.text = joker.PrevJokerNum.ToString(CultureInfo.InvariantCulture);
        countToReach = joker.CurJokerNum;
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        // The comparison is strict: with 0.5, an update at exactly 0.5 leaves the old count, and
        // 0.51 writes the new one.
        if (transition.State == TransitionState.eState.TRANSITIONING_IN && zProp > changeLabelProp && !IsTargetNull())
            counterLabel!.text = countToReach.ToString(CultureInfo.InvariantCulture);
    }

    public override bool IsTargetNull() => counterLabel == null || !counterLabel.IsAlive;
}
