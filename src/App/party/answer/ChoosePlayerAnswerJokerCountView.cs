using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// The joker area's count: how many jokers the player holds, shown from the first frame so that the
/// player knows a joker can be played before any card is touched.
/// </summary>
public class ChoosePlayerAnswerJokerCountView : SceneComponent
{
    public UILabel? countLabel;

    private int shown = -1;

    protected override void LateUpdate()
    {
        if (countLabel == null || StateManager.Instance is not { HasAppState: true } states)
            return;
        int remaining = Math.Max(0, states.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.JokersRemaining ?? 0);
        if (remaining == shown)
            return;
        shown = remaining;
        countLabel.text = remaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
