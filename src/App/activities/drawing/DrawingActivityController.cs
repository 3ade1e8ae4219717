/*
 * Takes the drawing screen's input, writes it to the running drawing activity's state and passes
 * the work on to DrawingUtil. The state is looked up afresh on each use, so nothing is held here
 * between calls. Tool and colour changes throw when no drawing activity runs, whereas Draw returns
 * quietly. A stroke reaches Draw as FIRST, then CONTINUED moves, then END, and DrawingUtil relies
 * on that order. Canvas exports go through Export to the image store.
 */
namespace Brindlecut.Activities;

/// <summary>The only writer of the drawing activity: tools, sizes, colours, palette, strokes and undo.</summary>
public class DrawingActivityController
{
    /// <summary>
    /// Null when there is no state manager or when the running activity is of another kind, because
    /// the cast is a soft one.
    /// </summary>
    private static IWritableDrawingActivityState? Current =>
        StateManager.Instance?.AppState.WritableActivityStateContainer.WritableActivityState as IWritableDrawingActivityState;

    private static IWritableDrawingActivityToolState Tools =>
        (IWritableDrawingActivityToolState)(Current?.ToolState ?? throw new InvalidOperationException("No drawing activity runs."));

    /// <summary>
    /// The state is written first because ApplyBrush reads the tool back from it. NONE and PAN
    /// leave the last brush image on the stamp material.
    /// </summary>
    public void ChangeTool(eDrawingToolType zTool)
    {
        Tools.CurrentTool = zTool;
        if (zTool is not (eDrawingToolType.NONE or eDrawingToolType.PAN))
            DrawingUtil.Instance?.ApplyBrush();
    }

    public void ChangeToolSize(eDrawingToolSize zSize)
    {
        Tools.CurrentToolSize = zSize;
        DrawingUtil.Instance?.ApplyBrush();
    }

    /// <summary>
    /// No brush is applied: the images are white, and a stroke reads its colour at its first
    /// position, so a change made during a stroke shows from the next one.
    /// </summary>
    public void ChangeColour(eDrawingColour zColour) => Tools.CurrentColour = zColour;

    /// <summary>
    /// NONE keeps the current palette and does not touch the tool state, so it passes even when no
    /// drawing activity runs.
    /// </summary>
    public void ChangeColourPaletteType(eColourPaletteType zPalette)
    {
        if (zPalette != eColourPaletteType.NONE)
            Tools.CurrentColourPaletteType = zPalette;
    }

    public void UndoLastStroke() => DrawingUtil.Instance?.Undo();

    public void Draw(DrawingScreenDrawEventArgs.eStrokeType zType, Vector2 zPos)
    {
        var state = Current;
        var util = DrawingUtil.Instance;
        if (state == null || util == null)
            return;
        var position = new Vector3(zPos, 0f);
        switch (zType)
        {
            case DrawingScreenDrawEventArgs.eStrokeType.FIRST:
                state.DrawingState = eDrawingState.DRAWING;
                util.HandleFirstStrokeDrawingInput(position);
                var tools = (DrawingActivityToolState)state.ToolState!;
                // Counted once per stroke, at its start, and only for tools that lay down colour:
                // an eraser stroke with red selected records nothing.
                if (tools.CurrentTool is eDrawingToolType.BRUSH or eDrawingToolType.SPRAY && tools.CurrentColour is { } colour)
                    state.AddColourUsed(colour);
                break;
            case DrawingScreenDrawEventArgs.eStrokeType.CONTINUED:
                state.DrawingState = eDrawingState.DRAWING;
                util.HandleContinuedStrokeDrawingInput(position, true);
                break;
            case DrawingScreenDrawEventArgs.eStrokeType.CONTINUED_OUT_OF_FRAME:
                state.DrawingState = eDrawingState.DRAWING;
                // False marks the touch as outside the canvas; DrawingUtil then follows it but
                // places no stamps while both ends of a move are outside.
                util.HandleContinuedStrokeDrawingInput(position, false);
                break;
            case DrawingScreenDrawEventArgs.eStrokeType.END:
                state.DrawingState = eDrawingState.NOT_DRAWING;
                util.HandleEndStrokeDrawingInput();
                break;
        }
    }

    /// <summary>The drawing screen shows the finished drawing of the id from now on; on any other screen nothing changes.</summary>
    public void SetCompleteDrawing(string zImageId)
    {
        if (StateManager.Instance?.AppState.GuiState.CurrentScreen is IWritableDrawingScreenState screen)
            screen.SetCompletedTextureId(zImageId);
    }

    /// <summary>Stores the exported canvas under the drawing's canvas id as a JPEG holder.</summary>
    public void SetPlayerDrawingCanvas()
    {
        if (Export() is { } export)
            DebugTextureProvider.Instance?.StoreBitmapTexture(export.Texture, export.Id, false);
    }

    /// <summary>The same export as a PNG holder.</summary>
    public void SetPlayerDrawingCanvasAsPng()
    {
        if (Export() is { } export)
            DebugTextureProvider.Instance?.StoreBitmapTextureAsPng(export.Texture, export.Id, false);
    }

    /// <summary>
    /// Puts the stored background back on the drawing material after a load. It needs a state
    /// manager, and without a background texture the material stays as it is.
    /// </summary>
    public void PostLoad()
    {
        var app = StateManager.Instance!.AppState;
        if (app.ActivityStateContainer.ActivityState?.ActivityType != eActivityType.DRAWING)
            return;
        if (app.AppImageContainerState.DrawingBackgroundImage.Texture is { } holder)
            WebCamDrawingImage.Instance?.SetDrawingImageToMaterial(holder.Texture);
    }

    /// <summary>
    /// Null when no drawing activity runs, its canvas has no id or there is no drawing image; both
    /// callers then store nothing.
    /// </summary>
    private static (Texture2D Texture, string Id)? Export()
    {
        var state = StateManager.Instance?.AppState.ActivityStateContainer.ActivityState as DrawingActivityState;
        var image = WebCamDrawingImage.Instance;
        if (state?.DrawingCanvasState.TextureId is not { } id || image == null)
            return null;
        return (image.GetDrawingCanvasImageFromMaterial(), id);
    }
}
