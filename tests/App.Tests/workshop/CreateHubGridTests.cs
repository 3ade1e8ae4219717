/*
 * Checks the tile grid under a challenge in the hub, and the cheat that adds creations to it. The
 * first test fills exactly one row and recomputes its width from tiles, gaps and side spaces. The
 * second creates drawings of known colours, runs the cheat and reads pixels back from the image
 * store to tell which one was copied.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Workshop;

/// <summary>A challenge's grid of tiles in the hub: whole rows as wide as the challenge's ticket, and the cheat that fills every grid.</summary>
public sealed class CreateHubGridTests
{
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void A_full_row_of_tiles_and_the_gaps_between_them_spans_the_challenges_width_exactly()
    {
        using var app = AppHarness.Boot();
        app.OpenHub(eUgcChallengeType.WRITING);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.Step(10);
        var challenge = app.Hub().mainListView!.browseView!.scenarioList!.Views[0].ChallengeList!.Views[0];
        // The number of columns depends on the challenge type and the screen's aspect, so it is
        // asked for and not written as a constant.
        int columns = challenge.DetermineNumInGroup(eUgcChallengeType.WRITING, DeviceInformation.CameraAspect);
        // With one column there would be no gap, and the loop over neighbouring tiles would never
        // run.
        Assert.True(columns > 1);
        for (int i = 0; i < columns; i++)
            app.AddQuestion(challenge.ChallengeId!, "Who sings " + i + "?");
        app.Step(3);

        var grid = challenge.CreationList!;
        var row = grid.Views.Take(columns).ToList();
        float width = challenge.ticket!.Widget!.width;
        // Tiles are scaled, so the width on screen is the widget's width times its local scale.
        Assert.All(row, t => Assert.Equal(grid.CalculateCreationWidth(width), t.Widget!.width * t.CachedTransform.LocalScale.X, 0.01f));
        float tile = row[0].Widget!.width * row[0].CachedTransform.LocalScale.X;
        // A row has one gap fewer than it has tiles: four tiles take three gaps, plus the space at
        // either side.
        Assert.Equal(width, columns * tile + (columns - 1) * grid.spaceBetweenElements + grid.leftSideSpace + grid.rightSideSpace, 0.01f);
        for (int i = 1; i < columns; i++)
            Assert.Equal(tile + grid.spaceBetweenElements, row[i].CachedTransform.LocalPosition.X - row[i - 1].CachedTransform.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void The_creation_cheat_copies_the_newest_creation_of_the_hubs_type_not_the_oldest_nor_one_of_another_type()
    {
        using var app = AppHarness.Boot();
        // The order of creation matters. Red is the oldest, blue the newest drawing and the
        // question the newest of all, so each wrong choice gives a different result from blue.
        var red = app.AddDrawing("T1", Color.Red);
        var blue = app.AddDrawing("T2", Color.Blue);
        app.AddQuestion("U1", "Who snores?");
        app.OpenHub(eUgcChallengeType.DRAWING);
        new SceneObject("CheatAddUgc").AddComponent<CheatAddUgc>().AddUgc();
        app.Step(3);

        var store = DebugTextureProvider.Instance!;
        var copies = app.States.UGCState.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING).Cast<UgcCompleteDrawingCreationState>()
            .Where(d => d.UGCId != red.UGCId && d.UGCId != blue.UGCId).ToList();
        // Assert.All passes on an empty list, so the copies must first be shown to exist.
        Assert.NotEmpty(copies);
        Assert.All(copies, d =>
        {
            var pixel = store.GetTexture(d.DrawingId)!.GuaranteedGetTexture().GetPixel(4, 4);
            Assert.True(pixel.b > 0.8f && pixel.r < 0.2f, "a copy of the blue drawing, not " + pixel);
        });
    }
}
