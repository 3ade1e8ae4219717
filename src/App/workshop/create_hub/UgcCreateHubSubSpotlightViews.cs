namespace Brindlecut.Workshop;

/// <summary>One half of the spotlight: shown with its ticket and scenario card, or hidden as a whole.</summary>
public class UgcCreateHubSubSpotlightView : SceneComponent
{
    public UgcCreateHubSpotlightTicketView? ticketView;
    public UgcCreateHubSpotlightScenarioCardView? scenarioCardView;
    public SceneObject? visuals;

    public virtual void RefreshView(bool zShouldShow, eUgcChallengeType zType)
    {
        if (zShouldShow)
            Show(zType);
        else
            Hide();
    }

    public virtual void Show(eUgcChallengeType zType) => visuals?.EnsureActive(true);

    public virtual void Hide() => visuals?.EnsureActive(false);

    public virtual void RefreshTicketView(bool zIsShelved, string zChallengeId)
    {
        ticketView?.RefreshView(zChallengeId);
        ticketView?.ticketViewButton?.Init(zIsShelved
            ? UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState.CONTINUE_CHALLENGE
            : UgcCreateHubScreenSpotlightTicketViewButtonEventArgs.eTicketEventState.NEW_CHALLENGE, zChallengeId);
    }
}

/// <summary>The suggested challenge of the hub's type, with a "new" ticket.</summary>
public class UgcCreateHubSuggestionView : UgcCreateHubSubSpotlightView
{
    public override void Show(eUgcChallengeType zType)
    {
        base.Show(zType);
        string id = StateManager.Instance!.UGCState.ChallengeSuggestions.GetSuggestionOfType(zType)?.ChallengeId ?? "";
        RefreshTicketView(false, id);
        scenarioCardView?.RefreshView(id, true);
    }
}

/// <summary>The unfinished creation of the hub's type, with a "continue" ticket and its preview.</summary>
public class UgcCreateHubShelvedView : UgcCreateHubSubSpotlightView
{
    public UgcCreateHubSpotlightDrawingCreationView? drawingCreationView;
    public UgcCreateHubSpotlightWritingCreationView? writingCreationView;

    public override void Show(eUgcChallengeType zType)
    {
        base.Show(zType);
        if (StateManager.Instance!.UGCState.ShelvedCreations.GetShelvedCreationOfType(zType) is not { } shelved)
            return;
        RefreshTicketView(true, shelved.ChallengeId);
        scenarioCardView?.RefreshView(shelved.ChallengeId, false);
        drawingCreationView?.RefreshCreation(zType == eUgcChallengeType.DRAWING);
        writingCreationView?.RefreshCreation(zType != eUgcChallengeType.DRAWING);
    }
}

/// <summary>The top of the hub: the suggestion, or the shelved creation in its place.</summary>
public class UgcCreateHubSpotlightView : WidgetLayoutElement
{
    public UgcCreateHubSuggestionView? suggestionView;
    public UgcCreateHubShelvedView? shelvedView;

    public static bool IsThereAShelvedCreation(eUgcChallengeType zType) => StateManager.Instance!.UGCState.ShelvedCreations.HasAShelvedCreationOfType(zType);

    public void RefreshView(eUgcChallengeType zType, float zWidth)
    {
        bool shelved = IsThereAShelvedCreation(zType);
        suggestionView?.RefreshView(!shelved, zType);
        shelvedView?.RefreshView(shelved, zType);
        SetWidth(zWidth);
    }
}

/// <summary>The phone and tablet pair of the spotlight.</summary>
public class UgcCreateHubSpotlightViewTabMo : GuiViewTabletMobileReference<UgcCreateHubSpotlightView>
{
}
