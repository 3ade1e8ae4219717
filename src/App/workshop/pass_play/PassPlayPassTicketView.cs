/*
 * Sets the label only when PassPlayTicket.ChallengeToShow returns a challenge; the displayed id
 * goes in by reference, so that call can update it.
 */
namespace Brindlecut.Workshop;

/// <summary>A ticket with the challenge's later pass-it-on text.</summary>
public class PassPlayPassTicketView : SceneComponent
{
    public DynamicLocalisedLabel? challengeDescriptionLabel;
    private string? displayedChallengeId;

    public void RefreshView()
    {
        if (PassPlayTicket.ChallengeToShow(ref displayedChallengeId) is { } challenge)
            challengeDescriptionLabel?.SetText(challenge.GetSubsequentPassItOnDescription());
    }
}
