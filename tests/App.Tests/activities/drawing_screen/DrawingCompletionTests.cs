/*
 * Finishes drawings through the done button and card flick or through the console's finish
 * command, then checks what was sent, stored and left behind. DrawingScreenFixture opens the round
 * and swaps in a recording console, so f.Console.Sent holds the outgoing messages in order.
 * Finishing ends the drawing activity, so ids and state objects needed afterwards are fetched
 * while the screen is still up.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Activities.DrawingScreen;

/// <summary>Done, the flick and the console's own finish: the drawing and its colours reach the console once.</summary>
public class DrawingCompletionTests
{
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void DoneOffersTheCardAndItsFlickSendsTheDrawingAndItsColoursOnceWithTheImageId()
    {
        using var f = new DrawingScreenFixture();
        f.Tap("Colour_RED");
        f.Smile();
        string id = f.Drawing.DrawingCanvasState.TextureId!;
        // Held now because f.Screen reads the current screen, which changes once the drawing is
        // sent.
        var screen = f.Screen;
        f.Tap("DoneButton");
        Assert.Equal(eDrawingScreenConfirmationAreaMode.SHOWING_CONFIRM_FLICK, screen.ConfirmationAreaMode);
        Assert.Contains(f.App.Requests, r => r is ChangeActiveTutorialTypeRequest);
        Assert.Empty(f.Console.Sent);

        f.App.Step(20);
        f.FlickCard();
        // The console's finish arrives after the flick has already sent the drawing. The exact
        // list below proves that it adds no second image or colours message.
        f.App.Events.HandleReceivedEvent(new DrawingFinishedDirectCommandEventArgs());
        f.App.Step(5);

        Assert.Equal(["image PlayerDrawing", "colours 32766 4 " + id], f.Console.Sent);
        Assert.True(DebugTextureProvider.Instance!.HasTexture(id));
        Assert.Equal((eDrawingScreenTextureMode.COMPLETED_DRAWING, id), (screen.TextureMode, screen.CompletedDrawingId));
        f.App.StepUntil(() => f.App.IsShowing(eGuiScreenType.LOOK_AT_TV_HOLDING), "the holding screen");
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void ADrawingFinishedBeforeAnyStrokeStoresAndSendsNothing()
    {
        // The canvas has a texture id before anything is drawn, so an id alone does not mean there
        // is a picture to store. The activity must still end.
        using var f = new DrawingScreenFixture();
        string id = f.Drawing.DrawingCanvasState.TextureId!;
        f.App.Events.HandleReceivedEvent(new DrawingFinishedDirectCommandEventArgs());
        f.App.Step(3);
        Assert.Empty(f.Console.Sent);
        Assert.False(DebugTextureProvider.Instance!.HasTexture(id));
        Assert.Null(f.App.AppState.ActivityStateContainer.ActivityState);
    }

    [Theory]
    [InlineData(ResourceRequirements.Requirement.Required, true)]
    [InlineData(ResourceRequirements.Requirement.SafeToUnload, false)]
    public void AConsolePictureDrawnOnIsKeptWhileTheConsoleStillRequiresIt(ResourceRequirements.Requirement zHow, bool zKept)
    {
        string canvas = Guid.NewGuid().ToString();
        using var f = new DrawingScreenFixture(RoundTypeEnumUtil.eRoundType.CANVAS_OPINION, canvas, app =>
        {
            // Stored and given its requirement before the round opens, so the canvas has its
            // picture to start from. After the finish the requirement decides: Required keeps the
            // texture, SafeToUnload lets it go.
            DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(8, 8), canvas, false);
            app.Events.QuestionResourcesController.SetResourceRequirements([new ResourceRequirement { GUID = canvas, Rqrmnt = zHow }]);
        });
        f.Smile();
        f.App.Events.HandleReceivedEvent(new DrawingFinishedDirectCommandEventArgs());
        f.App.Step(3);
        Assert.Equal(zKept, DebugTextureProvider.Instance!.HasTexture(canvas));
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void AFlickInAQuickDrawRoundLeavesWithoutTheSmallCameraAndWithTheTicketOutro()
    {
        using var f = new DrawingScreenFixture(RoundTypeEnumUtil.eRoundType.QUICK_DRAW);
        f.Smile();
        f.Tap("DoneButton");
        f.App.Step(20);
        f.FlickCard();
        // Single also fails if the flick asks for the holding screen twice.
        var change = f.App.Requests.OfType<GuiChangeScreenRequest>().Single(r => r.ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING);
        Assert.Equal(eGuiScreenTransitionType.DRAWING_OUTRO_TOP_SLIDE_WITH_TICKET, change.OutroTransitionType);
        Assert.Same(LookAtTvHoldingScreenInitialConfiguration.WithoutSmallCamera, change.InitialConfiguration);
    }
}
