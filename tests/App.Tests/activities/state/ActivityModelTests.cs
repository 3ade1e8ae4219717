/*
 * Checks the state behind the drawing, text entry and photo activities by issuing requests to a
 * running rig and reading the state that results. Starting an activity puts a new state object in
 * place, while tool, palette and photo changes alter the current one, so the tests re-read the
 * state after a start but may hold a reference across the smaller changes. Palette conversion and
 * the colour table are checked as plain static calls without a rig.
 */
using Brindlecut.Tests.Activities.Drawing;

namespace Brindlecut.Tests.Activities.State;

public class ActivityModelTests
{
    [Fact]
    public void A_new_drawing_has_the_default_tools_and_a_fresh_canvas_id()
    {
        using var rig = DrawingRig.Start(pixels: 32);
        var first = rig.State;
        Assert.Equal((eDrawingToolType.BRUSH, eDrawingToolSize.MEDIUM, eDrawingColour.BLACK, eColourPaletteType.PENCIL, eDrawingState.NOT_DRAWING),
            (first.ToolState.CurrentTool, first.ToolState.CurrentToolSize, first.ToolState.CurrentColour, first.ToolState.CurrentColourPaletteType, first.DrawingState));
        Assert.Empty(first.ColoursUsed);
        Assert.True(Guid.TryParseExact(first.DrawingCanvasState.TextureId, "D", out _));

        rig.Issue(new StartActivityRequest(eActivityType.DRAWING));
        Assert.NotSame(first, rig.State);
        // The first state was kept in a local because the rig now returns the new one; a canvas id
        // carried over would let the new drawing share the old texture.
        Assert.NotEqual(first.DrawingCanvasState.TextureId, rig.State.DrawingCanvasState.TextureId);
    }

    [Fact]
    public void Colours_are_shared_by_brush_and_spray_sizes_belong_to_each_tool_and_colours_used_keep_first_use_order()
    {
        using var rig = DrawingRig.Start(pixels: 32);
        // Red is given while the eraser is picked. It lands on brush and spray alike, while the
        // eraser itself reports no colour and its own size, LARGE.
        rig.Tool(eDrawingToolType.ERASER, zColour: eDrawingColour.RED);
        var tools = rig.State.ToolState;
        Assert.Equal((eDrawingColour.RED, eDrawingColour.RED, (eDrawingColour?)null, eDrawingToolSize.LARGE),
            (tools.GetToolColour(eDrawingToolType.BRUSH), tools.GetToolColour(eDrawingToolType.SPRAY), tools.CurrentColour, tools.CurrentToolSize));
        rig.Tool(eDrawingToolType.BRUSH, eDrawingToolSize.SMALL);
        rig.Tool(eDrawingToolType.SPRAY, eDrawingToolSize.LARGE);
        rig.Tool(eDrawingToolType.BRUSH);
        // The spray was set to LARGE in between, so SMALL here shows that the brush got its own
        // size back.
        Assert.Equal(eDrawingToolSize.SMALL, tools.CurrentToolSize);

        // The strokes run red, black, red, eraser, black, which leaves red then black: a repeat
        // adds nothing and does not move a colour. The eraser's GREEN is not passed to the rig,
        // and its stroke must add no colour.
        foreach (var (tool, colour) in new[] { (eDrawingToolType.BRUSH, eDrawingColour.RED), (eDrawingToolType.SPRAY, eDrawingColour.BLACK), (eDrawingToolType.BRUSH, eDrawingColour.RED), (eDrawingToolType.ERASER, eDrawingColour.GREEN), (eDrawingToolType.BRUSH, eDrawingColour.BLACK) })
        {
            if (tool == eDrawingToolType.ERASER)
                rig.Tool(tool);
            else
                rig.Tool(tool, zColour: colour);
            rig.Stroke((0f, 0f));
        }
        Assert.Equal([eDrawingColour.RED, eDrawingColour.BLACK], rig.State.ColoursUsed);
    }

    [ExpectLogged("Assertion failed")]
    [Fact]
    public void Setting_a_size_on_the_pan_tool_fails_its_assertion_and_a_none_palette_is_ignored()
    {
        using var rig = DrawingRig.Start(pixels: 32);
        rig.Tool(eDrawingToolType.PAN);
        IWritableDrawingActivityToolState tools = rig.State.ToolState;
        // ThrowsAny accepts any exception type, so the message check below is what ties the
        // failure to the size rule.
        var e = Assert.ThrowsAny<Exception>(() => tools.CurrentToolSize = eDrawingToolSize.SMALL);
        Assert.Contains(DrawingActivityToolState.SIZE_NOT_SUPPORTED, e.Message);
        rig.Issue(new ChangeDrawingColourPaletteRequest(eColourPaletteType.NONE));
        Assert.Equal(eColourPaletteType.PENCIL, rig.State.ToolState.CurrentColourPaletteType);
        // A real palette still goes through after NONE was ignored, so the unchanged PENCIL above
        // is not just a request that does nothing.
        rig.Issue(new ChangeDrawingColourPaletteRequest(eColourPaletteType.BRUSH));
        Assert.Equal(eColourPaletteType.BRUSH, rig.State.ToolState.CurrentColourPaletteType);
    }

    /// <summary>
    /// The names do not line up: the SPRAY tool pairs with the BRUSH palette, and the BRUSH tool
    /// with PENCIL.
    /// </summary>
    [Theory]
    [InlineData(eDrawingToolType.SPRAY, eColourPaletteType.BRUSH)]
    [InlineData(eDrawingToolType.BRUSH, eColourPaletteType.PENCIL)]
    [InlineData(eDrawingToolType.ERASER, eColourPaletteType.NONE)]
    [InlineData(eDrawingToolType.PAN, eColourPaletteType.NONE)]
    public void Palettes_and_tools_convert_both_ways(eDrawingToolType zTool, eColourPaletteType zPalette)
    {
        Assert.Equal(zPalette, ChangeDrawingColourPaletteRequest.ConvertToPaletteTypeFromToolType(zTool));
        // Eraser and pan both give NONE, so NONE has no single tool to convert back to and the
        // return trip is checked for real palettes only.
        if (zPalette != eColourPaletteType.NONE)
            Assert.Equal(zTool, ChangeDrawingColourPaletteRequest.ConvertToDrawingToolFromPaletteType(zPalette));
    }

    /// <summary>
    /// NONE and the raw value 15 both give opaque black, since the alpha expected is 255 in every
    /// case.
    /// </summary>
    [Theory]
    [InlineData(eDrawingColour.YELLOW, 255, 235, 4)]
    [InlineData(eDrawingColour.TURQUOISE, 20, 218, 255)]
    [InlineData(eDrawingColour.NONE, 0, 0, 0)]
    [InlineData((eDrawingColour)15, 0, 0, 0)]
    public void Drawing_colours_have_their_table_values(eDrawingColour zColour, int r, int g, int b) =>
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, 255), (Color32)ColourUtil.GetColour(zColour));

    [Fact]
    public void Starting_a_drawing_over_a_drawing_ends_the_first_stroke_telemetry_and_images_and_clears_the_sent_flag()
    {
        // Declared before the rig so that it is disposed after it; using declarations are disposed
        // in reverse order.
        using var data = new DataFolder();
        using var rig = DrawingRig.Start(data);
        var images = rig.App.AppState.AppImageContainerState;
        var background = Guid.NewGuid().ToString("D");
        rig.App.Events.AppImageContainerController.SetBackgroundImage(background);
        rig.App.Events.AppImageContainerController.ClearForegroundImage();
        // The id is held from before the restart, because the store is asked about this very
        // texture afterwards.
        var foreground = images.DrawingForegroundImage.TextureId!;
        DebugTextureProvider.Instance!.SaveImage(background);
        // Proves the file was written, so that its absence after the restart means it was deleted.
        Assert.True(File.Exists(rig.App.DataPath + "/" + background + ".raw"));
        // Only the FIRST event of a stroke is sent, so the stroke is still open when the next
        // activity starts.
        rig.Event(DrawingScreenDrawEventArgs.eStrokeType.FIRST, 0f, 0f);
        ((IWritablePartyGameState)rig.App.AppState.PartyGameState).ActivitySent = true;
        // With earlier calls dropped, the STOP_DRAW_BRUSH found below must come from the restart
        // cutting off the open stroke.
        rig.Sound.ClearCalls();

        rig.Issue(new StartActivityRequest(eActivityType.DRAWING));

        Assert.Contains(rig.Sound.Calls, c => c.Kind == SoundCall.eKind.PLAY && c.Sound == SoundEvent.eSoundEvent.STOP_DRAW_BRUSH);
        Assert.Equal(eDrawingState.NOT_DRAWING, rig.State.DrawingState);
        Assert.False(File.Exists(rig.App.DataPath + "/" + background + ".raw"));
        Assert.False(DebugTextureProvider.Instance.HasTexture(foreground));
        Assert.False(images.DrawingBackgroundImage.HasTexture);
        Assert.False(rig.App.AppState.PartyGameState.ActivitySent);
    }

    [ExpectLogged("Unrecognised activity type NONE")]
    [Fact]
    public void Stopping_a_text_entry_clears_the_foreground_but_keeps_the_drawing_background_and_none_is_refused()
    {
        using var rig = DrawingRig.Start(pixels: 32, startDrawing: false);
        var images = (IWritableAppImageContainerState)rig.App.AppState.AppImageContainerState;
        images.DrawingBackgroundImage = new ImageState("kept");
        images.DrawingForegroundImage = new ImageState("dropped");
        rig.Issue(new StartActivityRequest(eActivityType.TEXT_ENTRY));
        // Goes straight to the controller. The refusal is logged and the text entry already
        // running stays in place.
        rig.App.Events.ActivityController.StartActivity(eActivityType.NONE);
        Assert.IsType<TextEntryActivityState>(rig.App.AppState.ActivityStateContainer.ActivityState);
        Assert.Contains(rig.App.Log, e => e.Message == "Unrecognised activity type NONE");

        rig.Issue(new StopActivityRequest());
        Assert.Null(rig.App.AppState.ActivityStateContainer.ActivityState);
        // Stopping treats the two images differently: the background id survives, while the
        // foreground loses its texture.
        Assert.Equal(("kept", false), (images.DrawingBackgroundImage.TextureId, images.DrawingForegroundImage.HasTexture));
        // Nothing is active now. There is no assertion because the test passes as long as a second
        // stop does not throw.
        rig.Issue(new StopActivityRequest());
    }

    [Fact]
    public void A_capture_activity_keeps_the_stored_photo()
    {
        using var rig = DrawingRig.Start(pixels: 32, startDrawing: false);
        rig.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        var state = Assert.IsType<CapturePhotoActivityState>(rig.App.AppState.ActivityStateContainer.ActivityState);
        Assert.False(state.ContainsCapturedPhoto);
        rig.App.Events.ActivityController.CapturePhotoActivityController.StoreNewPhoto("photo");
        // Read through the reference taken before the photo was stored, so the controller must
        // update the running state rather than replace it.
        Assert.Equal("photo", state.CapturedPhoto.TextureId);
    }
}
