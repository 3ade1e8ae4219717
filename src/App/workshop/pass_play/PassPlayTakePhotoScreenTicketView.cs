/*
 * Writes the photo instructions only when PassPlayTicket returns a challenge, so the label is not
 * set again at each refresh.
 */
namespace Brindlecut.Workshop;

/// <summary>The ticket with the challenge's photo instructions.</summary>
public class PassPlayTakePhotoScreenTicketView : SceneComponent
{
    public DynamicLocalisedLabelTabMo challengeDescriptionLabel = new();
    /// <summary>
    /// ChallengeToShow updates this by reference.
    /// </summary>
    private string? displayedChallengeId;

    public void RefreshView()
    {
        if (PassPlayTicket.ChallengeToShow(ref displayedChallengeId) is { } challenge)
            challengeDescriptionLabel.Value?.SetText(challenge.GetPhotoInstructions());
    }
}
