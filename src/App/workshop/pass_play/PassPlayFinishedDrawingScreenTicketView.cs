/*
 * Fills the ticket from the finished game's challenge. RefreshView can run every frame, since the
 * labels and the strip are written only when PassPlayTicket returns a challenge to show.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>The finished game's ticket: the challenge's name and description under a strip of its scenario's colour.</summary>
public class PassPlayFinishedDrawingScreenTicketView : SceneComponent
{
    public DynamicLocalisedLabel? challengeDescriptionLabel;
    public DynamicLocalisedLabel? challengeHeadingLabel;
    public UISprite? topSprite;
    public ScreenWidthResponseView? widthResponse;
    private string? displayedChallengeId;

    public void RefreshView()
    {
        // The flow state is tested first, so the remembered id, passed by reference, is not
        // touched before the game is finished.
        if (StateManager.Instance?.AppState.PassPlayState?.State == PassPlayState.eGameFlowState.FINISHED
            && PassPlayTicket.ChallengeToShow(ref displayedChallengeId) is { } challenge)
        {
            challengeHeadingLabel?.SetText(challenge.GetName());
            challengeDescriptionLabel?.SetText(challenge.GetDescription());
            if (topSprite != null && ScenarioDataManager.Instance is { } scenarios)
                topSprite.color = scenarios.GetScenarioColour(challenge.Scenario);
        }
        // Runs even when the ticket's content is unchanged.
        widthResponse?.RefreshView();
    }
}
