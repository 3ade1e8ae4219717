/*
 * Boots the app through the harness and checks the drawing hub's browse list and its single
 * creation view. Both tests add their drawings before the hub opens, close the tutorial overlay,
 * and step some frames before they read the views. TileOf links a stored creation to the tile that
 * shows it, so that a test can tap it.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Workshop;

public sealed class CreateHubTests
{
    [Fact]
    public void The_drawing_hub_shows_each_scenario_with_its_challenges_and_their_creations()
    {
        using var app = AppHarness.Boot();
        app.AddDrawing("T1", Color.Red);
        app.AddDrawing("T1", Color.Blue);
        app.AddDrawing("T2", Color.Green);
        app.OpenHub(eUgcChallengeType.DRAWING);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.Step(30);
        WorkshopRig.Shot("hub-drawing");
        var list = app.Hub().mainListView!.browseView!.scenarioList!;
        // The expected count comes from the challenge data, not from the three drawings added, so
        // a scenario without a creation counts too.
        Assert.Equal(UGCChallengeDataList.Instance!.GetScenariosWithChallengesOfType(eUgcChallengeType.DRAWING)!.Count, list.Views.Count);
    }

    [Fact]
    public void A_tapped_tile_opens_the_single_creation_view_and_back_closes_it()
    {
        using var app = AppHarness.Boot();
        var red = app.AddDrawing("T1", Color.Red);
        app.AddDrawing("T2", Color.Green);
        app.OpenHub(eUgcChallengeType.DRAWING);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.Step(30);
        var tile = TileOf(app, red.UGCId);
        app.Tap(tile.drawingView!);
        app.Step(20);
        WorkshopRig.Shot("hub-single");
        Assert.Equal(red.UGCId, ((UgcCreateHubScreenState)app.CurrentScreen!).ChosenIndividualViewChallengeId);
        var individual = app.Hub().individualView!;
        Assert.True(individual.SceneObject.ActiveSelf);
        // The view pages across challenges: T2's drawing is listed though a T1 tile was tapped.
        // The tapped one comes first, hence index 0 below.
        Assert.Equal(["T1", "T2"], individual.VisibleList.Select(c => c.ChallengeId));
        Assert.Equal(0, individual.CreationContainerView!.SelectedIndex);

        app.Events.HandleReceivedEvent(new GuiBackEventArgs());
        app.Step(3);
        Assert.False(individual.SceneObject.ActiveSelf);
        Assert.True(app.IsShowing(eGuiScreenType.UGC_CREATE_HUB));
    }

    /// <summary>
    /// Single throws when the id is on no tile or on two.
    /// </summary>
    private static UgcCreateHubScreenCreationView TileOf(AppHarness zApp, string zUgcId) =>
        zApp.Hub().mainListView!.browseView!.scenarioList!.Views.SelectMany(s => s.ChallengeList!.Views).SelectMany(c => c.CreationList!.Views).Single(t => t.UgcId == zUgcId);
}
