using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>A challenge's name, description and scenario colour; also shown while the challenge is being made.</summary>
public class UgcChallengeInfoView : SceneComponent
{
    public DynamicLocalisedLabel? challengeDescriptionLabel;
    public DynamicLocalisedLabel? challengeNameLabel;
    public UIWidget? colourisedWidget;
    public ScreenWidthResponseView? screenWidthResponse;
    private string? displayedChallengeId;

    public string? DisplayedChallengeId => displayedChallengeId;

    public void RefreshView(string? zChallengeId)
    {
        // an unknown id leaves the block as it was and is looked up again next frame
        if (zChallengeId != displayedChallengeId && UGCChallengeDataList.Instance?.GetChallenge(zChallengeId) is { } challenge)
        {
            challengeNameLabel?.SetText(DisplayTextHelper.GetStringIdForUgcChallengeName(challenge.appChallengeId));
            if (colourisedWidget != null)
                colourisedWidget.color = ScenarioDataManager.Instance?.GetScenarioColour(challenge.Scenario) ?? Color.White;
            bool passPlay = StateManager.Instance?.AppState.InPassPlayGame == true;
            challengeDescriptionLabel?.SetText(passPlay ? challenge.GetPhotoInstructions() : DisplayTextHelper.GetStringIdForUgcChallengeDescription(challenge.appChallengeId));
            displayedChallengeId = zChallengeId;
        }
        screenWidthResponse?.RefreshView();
    }
}

/// <summary>The phone and tablet pair of a challenge's information block.</summary>
public class UgcChallengeInfoViewTabMo : GuiViewTabletMobileReference<UgcChallengeInfoView>
{
}
