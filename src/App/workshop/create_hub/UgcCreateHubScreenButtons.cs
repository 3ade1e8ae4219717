namespace Brindlecut.Workshop;

/// <summary>Base of the hub's buttons, each carrying the event data it builds.</summary>
public abstract class UgcCreateHubScreenButton<T> : GuiGenericButtonView<T>
{
}

/// <summary>A challenge's start button: which challenge, and whether a ticket, a card or a plain button was tapped.</summary>
public class UgcCreateHubScreenStartNewChallengeButton : UgcCreateHubScreenButton<UgcCreateHubScreenStartNewChallengeEventArgs>
{
    public eButtonType ButtonType = eButtonType.GUI;
    public string challengeId = "";

    public void Init(string zChallengeId) => challengeId = zChallengeId;

    protected override UgcCreateHubScreenStartNewChallengeEventArgs BuildEventArgs() => new(challengeId, ButtonType);
}

/// <summary>The spotlight ticket's button: a new challenge or the shelved one.</summary>
public class UgcCreateHubScreenSpotlightTicketViewButton : UgcCreateHubScreenButton<UgcCreateHubScreenSpotlightTicketViewButtonEventArgs>
{
    public string challengeId = "";
    public UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState ticketEventState;

    public void Init(UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState zState, string zChallengeId)
    {
        ticketEventState = zState;
        challengeId = zChallengeId;
    }

    protected override UgcCreateHubScreenSpotlightTicketViewButtonEventArgs BuildEventArgs() => new(ticketEventState, challengeId);
}
