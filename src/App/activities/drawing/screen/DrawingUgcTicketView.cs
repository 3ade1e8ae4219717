using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>The workshop challenge's ticket: its name and description over the scenario's colour, as wide as the screen allows.</summary>
public class DrawingUgcTicketView : DrawingTicketView
{
    public DynamicLocalisedLabel? headingLabel;
    public DynamicLocalisedLabel? descriptionLabel;
    public UIWidget? colourisedWidget;
    public ScreenWidthResponseView? screenWidthResponse;

    public override void RefreshView()
    {
        // with no drawing creation open the ticket keeps what it showed last
        var creations = StateManager.Instance?.AppState.UgcActiveCreationStateContainer;
        if (creations is { HasActivateDrawingUgcState: true } && UGCChallengeDataList.Instance?.GetChallenge(creations.UgcActiveCreationState!.ChallengeId) is { } challenge)
        {
            SetStringId(headingLabel, challenge.GetName());
            SetStringId(descriptionLabel, challenge.GetDescription());
            if (colourisedWidget != null)
                colourisedWidget.color = ScenarioDataManager.Instance?.GetScenarioColour(challenge.Scenario) ?? Color.White;
        }
        screenWidthResponse?.RefreshView();
    }

    private static void SetStringId(DynamicLocalisedLabel? zLabel, string zStringId)
    {
        if (zLabel != null && zLabel.StringId != zStringId)
            zLabel.SetText(zStringId);
    }
}
