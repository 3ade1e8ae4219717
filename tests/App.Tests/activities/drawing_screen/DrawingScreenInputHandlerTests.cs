/*
 * Raises drawing screen inputs as events and compares the requests they issue, as short texts,
 * with an exact ordered list. Raise sends the event, Issued records what it set off, and Describe
 * turns a request into text. State carries over between the calls within a test, chiefly the
 * current tool and whether the size pop-up is showing, so the order of the inputs decides which
 * sounds and requests are expected.
 */
using Brindlecut.Tests.Party;
using static Brindlecut.ChatSound.SoundEvent;

namespace Brindlecut.Tests.Activities.DrawingScreen;

/// <summary>Each input of the drawing screen and the requests it issues, in order, read off the app's road.</summary>
public class DrawingScreenInputHandlerTests
{
    /// <summary>
    /// Requests specific to this screen get their own wording here; the rest, such as sounds, fall
    /// through to the shared description. A size selector request of another type than the two
    /// listed falls through as well.
    /// </summary>
    private static string Describe(Request zRequest) => zRequest switch
    {
        ChangeDrawingToolRequest t => "tool " + t.ToolType,
        ChangeDrawingColourRequest c => "colour " + c.Colour,
        ChangeDrawingColourPaletteRequest p => "palette " + p.PaletteType,
        ChangeDrawingToolSizeRequest s => "size " + s.ToolSize,
        DrawingToolSizeSelectorRequest { Type: DrawingToolSizeSelectorRequest.eType.ENSURE_SHOWING } => "show sizes",
        DrawingToolSizeSelectorRequest { Type: DrawingToolSizeSelectorRequest.eType.ENSURE_HIDDEN } => "hide sizes",
        DrawingActivityUndoRequest u => "undo " + u.Success,
        DrawingScreenChangeConfirmationModeRequest m => "mode " + m.ConfirmationMode,
        _ => PartyScreensRoad.Describe(zRequest),
    };

    /// <summary>
    /// Clears the record first, so requests from opening the screen or from an earlier input do not
    /// count. Requests outside the four kinds named in the filter are left out, so an empty result
    /// means none of those kinds, not that nothing was issued.
    /// </summary>
    private static List<string> Issued(DrawingScreenFixture zFixture, Action zInput)
    {
        zFixture.App.ClearDispatched();
        zInput();
        return zFixture.App.Requests.Where(r => r is ActivityRequest or SoundRequest or GuiScreenRequest or TutorialRequest).Select(Describe).ToList();
    }

    private static void Raise(DrawingScreenFixture zFixture, DrawingScreenUserInputEventArgs zEvent) => zFixture.App.Events.HandleReceivedEvent(zEvent);

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void TheSameToolTogglesItsSizesAndAnotherToolSwitchesWithItsPalette()
    {
        using var f = new DrawingScreenFixture();
        // The brush is already the current tool, so no tool request appears: the first press opens
        // its sizes and the second closes them. The select sound plays both times.
        Assert.Equal(["play DRAWING_TOOL_BRUSH_SELECT", "play DRAWING_TOOL_OPEN_SIZE_POPUP", "show sizes"], Issued(f, () => Raise(f, new DrawingScreenToolButtonClickedEventArgs(eDrawingToolType.BRUSH))));
        Assert.Equal(["play DRAWING_TOOL_BRUSH_SELECT", "play DRAWING_TOOL_CLOSE_SIZE_POPUP", "hide sizes"], Issued(f, () => Raise(f, new DrawingScreenToolButtonClickedEventArgs(eDrawingToolType.BRUSH))));
        Assert.Equal(eDrawingToolType.BRUSH, f.Drawing.ToolState.CurrentTool);
        // The spray can shares the BRUSH palette. The sizes were closed by the press before, so
        // they open again for the new tool.
        Assert.Equal(["play DRAWING_TOOL_SPRAY_CAN_SELECT", "play DRAWING_TOOL_OPEN_SIZE_POPUP", "tool SPRAY", "show sizes", "palette BRUSH"],
            Issued(f, () => Raise(f, new DrawingScreenToolButtonClickedEventArgs(eDrawingToolType.SPRAY))));
        // the hand has no sizes: the pop-up that was up closes with its sound
        Assert.Equal(["play DRAWING_TOOL_HAND_SELECT", "tool PAN", "play DRAWING_TOOL_CLOSE_SIZE_POPUP", "hide sizes"],
            Issued(f, () => Raise(f, new DrawingScreenToolButtonClickedEventArgs(eDrawingToolType.PAN))));
        Assert.False(f.Screen.IsSizeSelectionShowing);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [InlineData(eDrawingToolType.BRUSH, eDrawingToolType.BRUSH)]
    [InlineData(eDrawingToolType.SPRAY, eDrawingToolType.SPRAY)]
    public void AColourPickedWhileErasingGoesBackToTheToolOfThePalette(eDrawingToolType zBefore, eDrawingToolType zBack)
    {
        using var f = new DrawingScreenFixture();
        // For the brush, already in hand, this press just opens its sizes; for the spray can it
        // switches the tool. Either way the eraser then replaces it, and the colour has to bring
        // the right one back.
        Raise(f, new DrawingScreenToolButtonClickedEventArgs(zBefore));
        Raise(f, new DrawingScreenToolButtonClickedEventArgs(eDrawingToolType.ERASER));
        // The tool comes back before the colour is set. The pop-up's closing sound is filtered
        // out, as it depends on whether the sizes were showing and is not what this test is about.
        Assert.Equal(["tool " + zBack, "colour RED", "play DRAWING_TOOL_COLOUR_SELECT", "hide sizes"],
            Issued(f, () => Raise(f, new DrawingScreenColourButtonClickedEventArgs(eDrawingColour.RED))).Where(s => !s.Contains("CLOSE")).ToList());
        Assert.Equal((zBack, eDrawingColour.RED), (f.Drawing.ToolState.CurrentTool, f.Drawing.ToolState.CurrentColour));
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void SizeUndoAndZoomInputsIssueTheirFewRequests()
    {
        using var f = new DrawingScreenFixture();
        // Opens the sizes, so that choosing one has a pop-up to close.
        Raise(f, new DrawingScreenToolButtonClickedEventArgs(eDrawingToolType.BRUSH));
        // the close sound reads the flag before the hide clears it
        Assert.Equal(["play DRAWING_TOOL_SIZE_SELECT", "size LARGE", "play DRAWING_TOOL_CLOSE_SIZE_POPUP", "hide sizes"],
            Issued(f, () => Raise(f, new DrawingScreenToolSizeButtonClickedEventArgs(eDrawingToolSize.LARGE))));
        // An undo that did not succeed is passed on without a sound or a change to the pop-up. A
        // successful one also hides the sizes, and since the size choice has closed them already,
        // no closing sound is expected.
        Assert.Equal(["undo False"], Issued(f, () => Raise(f, new DrawingScreenUndoInputEventArgs(false))));
        Assert.Equal(["undo True", "hide sizes", "play GENERIC_BUTTON_CLICKED"], Issued(f, () => Raise(f, new DrawingScreenUndoInputEventArgs(true))));
        Assert.Empty(Issued(f, () => Raise(f, new DrawingScreenZoomStartEventArgs())));
        Assert.Equal(["play DRAWING_TOOL_MAGNIFY_MOVE_END"], Issued(f, () => Raise(f, new DrawingScreenZoomStopEventArgs())));
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void ConfirmingAPartyDrawingOffersTheFlickAndBringingTheToolsBackUndoesIt()
    {
        using var f = new DrawingScreenFixture();
        var issued = Issued(f, () => Raise(f, new DrawingScreenUsePicButtonClickedEventArgs()));
        // The sizes are hidden even though they were not showing, hence no closing sound. The
        // tutorial type changes after the mode, both here and on the way back to the tools.
        Assert.Equal(["play CONFIRM_BUTTON_CLICKED", "hide sizes", "mode SHOWING_CONFIRM_FLICK", "ChangeActiveTutorialTypeRequest"], issued);
        Assert.Equal(eDrawingScreenConfirmationAreaMode.SHOWING_CONFIRM_FLICK, f.Screen.ConfirmationAreaMode);
        Assert.Equal(["mode SHOWING_TOOLS", "ChangeActiveTutorialTypeRequest"], Issued(f, () => Raise(f, new DrawingScreenShowToolsEvent())));
        Assert.Equal(eDrawingScreenConfirmationAreaMode.SHOWING_TOOLS, f.Screen.ConfirmationAreaMode);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void AFlickThatLandsAfterTheScreenChangedIsDropped()
    {
        using var f = new DrawingScreenFixture();
        // Issued with IMMEDIATE priority and no step before the flick, so the flick's event
        // arrives once the change has been made. A handler that still acted on it would show up as
        // a sound, screen or activity request.
        f.App.Issue(new GuiChangeScreenRequest(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE));
        Assert.Empty(Issued(f, () => Raise(f, new DrawingScreenFlickConfirmEventArgs())));
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void DismissingTheDrawingTutorialThatOpenedByItselfBringsTheBrushSizesUp()
    {
        using var f = new DrawingScreenFixture(zReadTutorial: false);
        // Both conditions are checked beforehand: the tutorial must have opened by itself, and the
        // sizes must be hidden, or the final check would prove nothing about closing it.
        Assert.True(f.App.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { AutoOpened: true, TutorialType: eTutorialType.DRAWING });
        Assert.False(f.Screen.IsSizeSelectionShowing);
        f.App.Events.HandleReceivedEvent(new EndTutorialOverlayEvent());
        Assert.True(f.Screen.IsSizeSelectionShowing);
    }
}
