/*
 * Checks the tool area by tapping its buttons by name, stepping frames and reading back what its
 * widgets show. Tool state is compared with the display where a tap should change both. Timed
 * changes are checked by counting frames, so the number of steps before an assertion is part of
 * the test.
 */
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Activities.DrawingScreen;

/// <summary>What the tool area shows for the tool state: the size pop-up and its delay, the toggles, the undo count.</summary>
public class DrawingToolAreaTests
{
    /// <summary>
    /// Looked up anew on each call, so it reads the pop-up of the fixture passed in.
    /// </summary>
    private static SceneObject Popup(DrawingScreenFixture zFixture) => zFixture.View.toolArea!.sizeSelection!.SceneObject;

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void TheSizePopUpStaysAFifthOfASecondAfterItIsToldToCloseButGoesAtOnceForTheHand()
    {
        using var f = new DrawingScreenFixture();
        f.Tap("Tool_BRUSH");
        f.App.Step();
        Assert.True(Popup(f).ActiveSelf);
        var medium = f.View.toolArea!.sizeSelection!.sizeButtons.Single(b => b.toolSize == eDrawingToolSize.MEDIUM);
        Assert.True(medium.toggledMarker!.ActiveSelf);

        f.Tap("Size_SMALL");
        // 60 frames a second: still up after 0.1 s, gone by 0.25 s
        f.App.Step(5);
        // A fifth of a second is 12 frames at this rate, which falls between the checks after 5
        // and after 15 frames.
        Assert.True(Popup(f).ActiveSelf);
        f.App.Step(10);
        Assert.False(Popup(f).ActiveSelf);
        Assert.Equal(eDrawingToolSize.SMALL, f.Drawing.ToolState.CurrentToolSize);

        f.Tap("Tool_BRUSH");
        f.App.Step();
        Assert.True(Popup(f).ActiveSelf);
        f.Tap("Tool_PAN");
        // No step comes between the tap and this check, so the hand may not use the delay that the
        // size button got.
        Assert.False(Popup(f).ActiveSelf);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void TheToggledButtonsFollowTheToolAndTheColourAndTheEraserTogglesNoColour()
    {
        using var f = new DrawingScreenFixture();
        f.Tap("Colour_BLUE");
        f.App.Step();
        // Relies on each button having a child named "Selected"; First throws if that child is
        // missing or renamed.
        bool Marked(string zName) => f.App.Find<SceneComponent>(zName).SceneObject.Children.First(c => c.Name == "Selected").ActiveSelf;
        Assert.True(Marked("Colour_BLUE") && Marked("Tool_BRUSH"));
        Assert.False(Marked("Colour_BLACK"));
        f.Tap("Tool_ERASER");
        f.App.Step();
        Assert.True(Marked("Tool_ERASER"));
        // The two marks are joined with "or" inside Assert.False, so either one still showing
        // fails the test.
        Assert.False(Marked("Tool_BRUSH") || Marked("Colour_BLUE"));
        Assert.Equal(eColourPaletteType.PENCIL, f.Drawing.ToolState.CurrentColourPaletteType);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void TheUndoButtonCountsTheStepsLeftUpToThreeAndTheFailButtonStandsInAtNone()
    {
        using var f = new DrawingScreenFixture();
        var area = f.View.toolArea!;
        f.App.Step();
        Assert.Equal(("0", false, true), (area.undoButton!.undoAvailableLabel!.text, area.undoButton.IsInteractivityEnabled, area.undoFailButton!.SceneObject.ActiveSelf));
        // Four strokes, one more than the counter goes up to. They start 90 apart and run 50
        // across, so they lie side by side.
        for (int i = 0; i < 4; i++)
            f.Stroke(f.OnCanvas(-200f + 90f * i, 0f), f.OnCanvas(-150f + 90f * i, 80f));
        f.App.Step();
        Assert.Equal(("3", true, false), (area.undoButton.undoAvailableLabel.text, area.undoButton.IsInteractivityEnabled, area.undoFailButton.SceneObject.ActiveSelf));
        f.Tap("UndoButton");
        f.App.Step();
        // One undo from the full count reads 2: the fourth stroke left no hidden extra step that
        // would have kept the label at 3.
        Assert.Equal("2", area.undoButton.undoAvailableLabel.text);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void ConfirmingSlidesTheToolsAwayAndTheCanvasTakesNoStrokeWhileTheCardWaitsForItsFlick()
    {
        using var f = new DrawingScreenFixture();
        var tools = f.View.toolArea!.SceneObject;
        // The resting height is kept to measure the slide against, and to check that drawing more
        // brings the tools back to within one unit of it.
        float shown = tools.Transform.LocalPosition.Y;
        f.Tap("DoneButton");
        f.App.Step(40);
        Assert.True(tools.Transform.LocalPosition.Y < shown - 500f, "tools at " + tools.Transform.LocalPosition.Y);
        f.App.ClearDispatched();
        // This stroke crosses the middle of the canvas, so only the waiting card can account for
        // its drawing nothing.
        f.Stroke(f.OnCanvas(-100f, 0f), f.OnCanvas(100f, 0f));
        Assert.Empty(f.Draws);
        f.Tap("DrawMoreButton");
        f.App.Step(40);
        Assert.Equal(shown, tools.Transform.LocalPosition.Y, 1f);
    }
}
