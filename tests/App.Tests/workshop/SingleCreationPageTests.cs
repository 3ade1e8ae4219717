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
        app.Issue(new UgcCreateHubOpenCreationIndividualViewRequest(made[1].UGCId));
        app.Step(3);

        var page = app.Hub().individualView!.CreationsListView!.Views[1];
        Assert.Equal(made[1].UGCId, page.UgcId);
        Assert.Equal(challenges[1] + "_ChallengeName", page.ticketView!.heading!.StringId);
        float screen = page.Widget!.width;
        Assert.Equal(zTicketWidth, page.ticketView.Widget!.width);
        Assert.True(screen >= zTicketWidth + 70, $"a page {screen} wide leaves room for the ticket's insets");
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
}
