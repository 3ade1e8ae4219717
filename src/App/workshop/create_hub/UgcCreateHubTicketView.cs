using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>A challenge ticket: name, description and the scenario's colour, redone only when the challenge changes.</summary>
public class UgcCreateHubTicketView : WidgetLayoutElement
{
    public DynamicLocalisedLabel? heading;
    public DynamicLocalisedLabel? description;
    public UISprite? scenarioColourSprite;
    protected string? currentChallengeId;

    public string? CurrentChallengeId => currentChallengeId;

    public virtual void RefreshView(string? zChallengeId)
    {
        if (zChallengeId == currentChallengeId)
            return;
        var challenge = UGCChallengeDataList.Instance?.GetChallenge(zChallengeId);
        if (challenge != null)
        {
            SetHeading(DisplayTextHelper.GetStringIdForUgcChallengeName(challenge.appChallengeId));
            SetDescription(DisplayTextHelper.GetStringIdForUgcChallengeDescription(challenge.appChallengeId));
            SetScenarioColour(ScenarioDataManager.Instance?.GetScenarioColour(challenge.Scenario) ?? Color.White);
        }
        currentChallengeId = zChallengeId;
    }

    public void SetHeading(string zStringId) => heading?.SetText(zStringId);

    public void SetDescription(string zStringId) => description?.SetText(zStringId);

    public void SetScenarioColour(Color zColour)
    {
        if (scenarioColourSprite != null)
            scenarioColourSprite.color = zColour;
    }
}

/// <summary>The spotlight's ticket, whose button starts the suggestion or continues the shelved creation.</summary>
public class UgcCreateHubSpotlightTicketView : UgcCreateHubTicketView
{
    public UgcCreateHubScreenSpotlightTicketViewButton? ticketViewButton;
}

/// <summary>A ticket that shows a plus while its challenge has creations and a chevron while it has none.</summary>
public class UgcCreateHubSwitchableVisualTicketView : UgcCreateHubTicketView
{
    public SceneObject? plusWidget;
    public SceneObject? chevronWidget;
    private int numShowing = -1;

    public void RefreshNumShowing(int zNumShowing)
    {
        if (zNumShowing == numShowing)
            return;
        numShowing = zNumShowing;
        plusWidget?.EnsureActive(zNumShowing > 0);
        chevronWidget?.EnsureActive(zNumShowing <= 0);
    }
}

/// <summary>A challenge's ticket in the browse area, with its start button.</summary>
public class UgcCreateHubScreenChallengeTicketView : UgcCreateHubSwitchableVisualTicketView
{
    public UgcCreateHubScreenStartNewChallengeButton? ticketStartNewChallengeButton;

    public IListenableEvent<UgcCreateHubScreenStartNewChallengeEventArgs>? OnStartNewChallengeButtonClicked => ticketStartNewChallengeButton?.ButtonClickedEvent;

    public void RefreshView(UGCChallengeData zData, float zWidth)
    {
        if (currentChallengeId != zData.appChallengeId)
        {
            ticketStartNewChallengeButton?.Init(zData.appChallengeId);
            FlagAsDirtySinceLastLayout();
        }
        RefreshView(zData.appChallengeId);
        SetWidth(zWidth);
    }
}
