/*
 * Checks the pages of the create hub's single-creation strip: what one page shows and how wide it
 * is, and the order in which pages stand. Both tests add creations, open the hub, close the
 * tutorial overlay, let 30 frames pass and then ask for one creation by its id. The views are read
 * only after a few more frames, since the pages are built and filled in the frames after the
 * request.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>What a page of the single-creation strip shows: its creation and its challenge's ticket, sized to the screen.</summary>
public sealed class SingleCreationPageTests
{
    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, 0, 0, 1082)]
    [InlineData(eUgcChallengeType.WRITING, 1536, 2048, 1210)]
    public void The_page_in_view_shows_its_creation_and_a_ticket_35_in_from_each_side_and_at_most_1210_wide(eUgcChallengeType zType, int zWidth, int zHeight, int zTicketWidth)
    {
        using var app = AppHarness.Boot(o =>
        {
            // A width of 0 means the harness keeps its own screen size, which is what the drawing
            // case runs on.
            if (zWidth > 0)
                (o.Device.ScreenWidth, o.Device.ScreenHeight) = (zWidth, zHeight);
        });
        string[] challenges = zType == eUgcChallengeType.DRAWING ? ["T1", "T2"] : ["U1", "U2"];
        UgcCompleteCreationState[] made = zType == eUgcChallengeType.DRAWING
            ? [app.AddDrawing(challenges[0], Color.Red), app.AddDrawing(challenges[1], Color.Blue)]
            : [app.AddQuestion(challenges[0], "Who snores?"), app.AddQuestion(challenges[1], "Who hums?")];
        app.OpenHub(zType);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.Step(30);
        // The second creation is opened, so a page that always showed the first would be caught.
        // Index 1 below is its place in the strip.
        app.Issue(new UgcCreateHubOpenCreationIndividualViewRequest(made[1].UGCId));
        app.Step(3);

        var page = app.Hub().individualView!.CreationsListView!.Views[1];
        Assert.Equal(made[1].UGCId, page.UgcId);
        Assert.Equal(challenges[1] + "_ChallengeName", page.ticketView!.heading!.StringId);
        float screen = page.Widget!.width;
        // The ticket is the page width less 35 on both sides, capped at 1210. The drawing page is
        // 1152 wide, giving 1152 - 70 = 1082. The writing case reaches the cap, which needs a page
        // of at least 1280, as the next check confirms.
        Assert.Equal(zTicketWidth, page.ticketView.Widget!.width);
        Assert.True(screen >= zTicketWidth + 70, $"a page {screen} wide leaves room for the ticket's insets");
        // the strip's window is the screen's width, whatever the scene gave it
        Assert.Equal(screen, app.Hub().individualView!.CreationContainerView!.scrollView!.panel!.baseClipRegion.Z);
        if (zType == eUgcChallengeType.DRAWING)
        {
            Assert.Equal(1152f, screen);
            Assert.NotNull(page.drawingView!.drawingTexture!.mainTexture);
            Assert.False(page.writingView!.SceneObject.ActiveSelf);
        }
        else
        {
            Assert.Equal("Who hums?", page.writingView!.questionLabel!.text);
            Assert.True(page.writingView.SceneObject.ActiveSelf);
            Assert.False(page.drawingView!.SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void Pages_run_by_challenge_number_after_the_letters_and_a_challenges_creations_oldest_first()
    {
        using var app = AppHarness.Boot();
        var numbered = UGCChallengeDataList.Instance!.AllWritingChallenges.Select(c => c.appChallengeId).OrderBy(UgcCreateHubIndividualView.ChallengeNumber).ToList();
        string low = numbered[0], high = numbered[^1];
        // The two challenges must have different numbers, or the order expected below would not be
        // settled by number. On failure the message lists the sorted ids.
        Assert.True(UgcCreateHubIndividualView.ChallengeNumber(high) > UgcCreateHubIndividualView.ChallengeNumber(low), string.Join(",", numbered));
        UgcCompleteCreationState Question(string zChallenge, int zHour)
        {
            // The hour goes into the text to tell the questions apart, and into LastModified,
            // which decides the order within one challenge. The date is set through the writable
            // interface after the creation is stored.
            var made = app.AddQuestion(zChallenge, zChallenge + " at " + zHour);
            ((IWritableUgcCompleteCreationState)made).LastModified = new UGCDateTime(new DateTime(2026, 12, 1, zHour, 0, 0, DateTimeKind.Utc));
            return made;
        }
        // stored out of order: the higher number first, then the newer of two on the lower one
        var highOne = Question(high, 10);
        var lowNewer = Question(low, 12);
        var lowOlder = Question(low, 8);
        app.OpenHub(eUgcChallengeType.WRITING);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.Step(30);
        app.Issue(new UgcCreateHubOpenCreationIndividualViewRequest(highOne.UGCId));
        app.Step(2);

        var view = app.Hub().individualView!;
        // Challenge number comes first, then age: 8 o'clock and 12 o'clock on the low challenge,
        // then 10 o'clock on the high one. Sorting by time alone would put the high one in the
        // middle.
        string[] expected = [lowOlder.UGCId, lowNewer.UGCId, highOne.UGCId];
        Assert.Equal(expected, view.VisibleList.Select(c => c.UGCId));
        Assert.Equal(expected, view.CreationsListView!.Views.Select(p => p.UgcId));
        // The opened creation was stored first but stands last, so the selected index must come
        // from the sorted list.
        Assert.Equal(2, view.CreationContainerView!.SelectedIndex);
    }
}
