using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// The joker area's count: how many jokers the player holds, shown from the first frame so that the
/// player knows a joker can be played before any card is touched. A joker staked on the answer is
/// counted as spent, as the confirmation area's counter counts it, so the two never disagree.
/// </summary>
public class ChoosePlayerAnswerJokerCountView : SceneComponent
{
    public UILabel? countLabel;

    private int shown = -1;

    private readonly StakedJokerCount left = new();

    protected override void LateUpdate()
    {
        if (countLabel == null || StateManager.Instance is not { HasAppState: true } states)
            return;
        var party = states.AppState.PartyGameState;
        int held = party.CurrentPlayerDetailsState.GetLocalPlayer()?.JokersRemaining ?? 0;
        int remaining = Math.Max(0, left.Shown(held, party.JokerUsed));
        if (remaining == shown)
            return;
        shown = remaining;
        countLabel.text = remaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
