/*
 * Holds the create hub's controller and writes to the challenge screen's state, which is looked up
 * from the current screen on each call, so both setters need that screen to be current.
 */
namespace Brindlecut.Workshop;

/// <summary>The controllers of the workshop's screens.</summary>
public class UgcScreenControllerContainer : GuiScreenController
{
    public UgcCreateHubScreenController CreateHubScreenController { get; } = new();

    private static IWritableUGCChallengeScreenState Challenge => CurrentScreenAs<IWritableUGCChallengeScreenState>("The current screen is not the challenge screen");

    public void SetChallengeScreenShowingInfo(bool zShowInfo) => Challenge.ShowInfo = zShowInfo;

    public void SetCompletedUgcId(string zId) => Challenge.CompletedUgcId = zId;
}
