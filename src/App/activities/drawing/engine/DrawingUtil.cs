/*
 * Carries a stroke from touch positions in canvas units to stamps in scene units. The first
 * position picks shader and colour, saves an undo snapshot and places one stamp; each later move
 * buffers evenly spaced stamps, and DrawCurrentStroke passes the new ones to the mesh and renders;
 * the end bakes the stroke and empties buffer and mesh. The calls must come in that order, since
 * moves use the zoom, canvas size and last stamp position left by the start. QuadsBuffer and
 * lastFrameQuadCount together tell which stamps the mesh already has.
 */
using System.Runtime.InteropServices;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// The stroke stamper: turns each stroke into square brush stamps a fixed spacing apart along
/// the touch positions, measured from the last stamp so the remainder of each move carries into
/// the next, hands them to the stamp mesh, renders the drawing cameras and bakes at the end.
/// </summary>
public class DrawingUtil : SingletonSceneBehaviour<DrawingUtil>
{
    public const int safetyQuadLimit = 64000;

    public OffscreenCamera? drawingCamera;
    public float drawThreshold = 1.01f;
    public BrushView? brushView;
    public List<OffscreenCamera> DrawingCameras = new();
    public float drawingSpeedLerp = 0.5f;
    private UIWidget? canvas;
    private GuiWidgetZoomableImageView? zoomableCanvas;

    /// <summary>The canvas size in its own units while no canvas widget is set (a stroke script, the benchmark).</summary>
    public Vector2 canvasSizeWhenUnset = new(512f, 512f);

    /// <summary>The zoom while no zoomable canvas view is set.</summary>
    public float zoomWhenUnset = 1f;

    /// <summary>
    /// The cached values are taken at a stroke's first position and hold for all its moves, so the
    /// stamps of one stroke share one scale.
    /// </summary>
    private float cachedZoom = 1f;
    private float cachedCameraSize;
    private float cachedCanvasWidth;
    private float cachedCanvasHeight;
    private float cachedAspectRatio;
    private float drawingSpeed;
    private eDrawingColour? currentDrawingColour;
    private Color currentColour = Color.Clear;
    private BrushSetting? brushSetting;
    private DrawingActivityState? currentDrawingState;
    /// <summary>
    /// Centre of the last stamp in canvas units, or of the last one passed over; not the last touch
    /// position.
    /// </summary>
    private Vector3 lastStroke;
    private readonly List<DrawingQuadBufferData> QuadsBuffer = new();
    /// <summary>
    /// Index in QuadsBuffer of the first stamp not yet handed to the mesh, so it must go back to 0
    /// whenever the mesh is emptied.
    /// </summary>
    private int lastFrameQuadCount;
    /// <summary>
    /// Whether the previous move ended inside the canvas.
    /// </summary>
    private bool lastTimePlaceQuad = true;

    public UIWidget? Canvas { get => canvas; set => canvas = value; }

    public GuiWidgetZoomableImageView? ZoomableCanvas { get => zoomableCanvas; set => zoomableCanvas = value; }

    public float DrawingSpeed => drawingSpeed;

    public int BufferedQuads => QuadsBuffer.Count;


    public Color CurrentColour => currentColour;

    public eDrawingColour? CurrentDrawingColour => currentDrawingColour;

    public DrawingActivityState? CurrentDrawingState => currentDrawingState;

    private static DrawQuadColourSetter Setter => DrawQuadColourSetter.Instance ?? throw new InvalidOperationException("The drawing scene has no canvas.");

    /// <summary>
    /// The brush view's mesh comes first, then the canvas owner's.
    /// </summary>
    private QuadStack Stack => brushView?.quadStack ?? Setter.quadStack ?? throw new InvalidOperationException("The drawing scene has no stamp mesh.");

    public void ApplyBrush() => brushView?.Apply();

    public void Undo()
    {
        Setter.UndoForegroundTex();
        // The cameras must render after the canvas changes, or the working canvas would still show
        // the old picture.
        RenderIntoNextStep();
    }

    public void Clear()
    {
        Setter.ClearFg();
        RenderIntoNextStep();
    }

    public void SetForegroundTex(Texture2D zTexture)
    {
        Setter.SetForegroundTex(zTexture);
        RenderIntoNextStep();
    }

    public void RenderIntoNextStep()
    {
        foreach (var camera in DrawingCameras)
            camera.Render();
    }

    public void HandleFirstStrokeDrawingInput(Vector3 zPosition)
    {
        // A NaN kept in lastStroke would spread to each later stamp, as those are reached by
        // adding to it.
        if (!IsFinite(zPosition))
        {
            Dbg.LogError("A stroke cannot start at " + zPosition + ": ignored");
            return;
        }
        drawingSpeed = 0f;
        QuadsBuffer.Clear();
        currentDrawingState = StateManager.Instance?.AppState.ActivityStateContainer.ActivityState as DrawingActivityState;
        var tools = currentDrawingState?.ToolState ?? BrushView.ToolState;
        brushSetting = BrushSettingUtil.GetBrush(tools.CurrentTool);
        var setter = Setter;
        if (brushSetting?.ToolType == eDrawingToolType.ERASER)
            setter.SetShaderToEraser();
        else
            setter.SetShaderToBrush();
        // Must run before the first stamp: it copies the committed canvas, which is what undo
        // brings back.
        setter.BlitSaveToUndoTexture();
        currentDrawingColour = tools.CurrentColour;
        currentColour = Color.Clear;
        // With no colour chosen, the stamp material keeps the colour it had.
        if (currentDrawingColour != null)
        {
            var colour = ColourUtil.GetColour(currentDrawingColour.Value);
            colour.a = brushSetting?.Alpha ?? 1f;
            currentColour = colour;
            setter.SetColour(colour);
        }
        // Places a stamp at once, so a tap without a move still leaves a mark.
        Draw(zPosition);
        lastStroke = zPosition;
    }

    public void HandleContinuedStrokeDrawingInput(Vector3 zPosition, bool zInsideFrame)
    {
        if (!IsFinite(zPosition))
        {
            Dbg.LogError("A stroke cannot move to " + zPosition + ": ignored");
            return;
        }
        Draw2(lastStroke, zPosition, zInsideFrame);
    }

    private static bool IsFinite(Vector3 zPosition) => float.IsFinite(zPosition.X) && float.IsFinite(zPosition.Y) && float.IsFinite(zPosition.Z);

    public void HandleEndStrokeDrawingInput()
    {
        drawingSpeed = 0f;
        var stack = Stack;
        stack.ApplyQuads();
        // Bakes while the working canvas still holds the stroke; the buffer and mesh are emptied
        // only afterwards, ready for the next stroke.
        Setter.SetTex();
        QuadsBuffer.Clear();
        stack.Clear(true);
        lastFrameQuadCount = 0;
    }

    private void CachePanData()
    {
        cachedZoom = zoomableCanvas?.DisplayedZoom ?? zoomWhenUnset;
        cachedCanvasWidth = canvas?.width ?? canvasSizeWhenUnset.X;
        cachedCanvasHeight = canvas?.height ?? canvasSizeWhenUnset.Y;
        cachedAspectRatio = cachedCanvasWidth / cachedCanvasHeight;
        // The orthographic size is half the height of the camera's view, so this is the full
        // height.
        cachedCameraSize = 2f * (drawingCamera?.orthographicSize ?? 1f);
    }

    /// <summary>
    /// Scales by the canvas's share of the view: on a 512 by 512 canvas with a camera size of 2,
    /// (256, 128) becomes (1, 0.5).
    /// </summary>
    private Vector3 CanvasPosToSceneProp(Vector3 zPos) =>
        new(zPos.X / cachedCanvasWidth * cachedCameraSize * cachedAspectRatio, zPos.Y / cachedCanvasHeight * cachedCameraSize, 0f);

    private void Draw(Vector3 zPosition)
    {
        CachePanData();
        Buffer(zPosition);
        DrawCurrentStroke(false);
    }

    private void Buffer(Vector3 zCanvasPos) => QuadsBuffer.Add(StampAt(zCanvasPos, 1f / cachedZoom));

    // one stamp not drawn yet, centred on the canvas position, the brush's size at this zoom
    private DrawingQuadBufferData StampAt(Vector3 zCanvasPos, float zSize)
    {
        var centre = CanvasPosToSceneProp(zCanvasPos);
        return new DrawingQuadBufferData(new QuadStack.DrawQuad(centre.X, centre.Y, zSize));
    }

    private void Draw2(Vector3 zFrom, Vector3 zTo, bool zInsideFrame)
    {
        // Canvas units between stamps, shrinking as the zoom grows: a brush size of 10 and
        // threshold 1.01 give 10.1 at zoom 1 and 5.05 at zoom 2.
        float spacing = (brushView?.BrushSize ?? 1f) * drawThreshold * (1f / cachedZoom);
        var d = zTo - zFrom;
        float distance = d.Length();
        bool previousInside = lastTimePlaceQuad;
        // Updated before the early return below, so a move too short for a stamp counts here too.
        lastTimePlaceQuad = zInsideFrame;
        // A running average of move lengths: with a factor of 0.5, two moves of 10 from rest give
        // 5, then 7.5.
        drawingSpeed += (distance - drawingSpeed) * Math.Clamp(drawingSpeedLerp, 0f, 1f);
        // Also turns away a zero or NaN spacing, which could not be divided by. A short move
        // leaves lastStroke alone, so its length counts towards the next: at spacing 2, a distance
        // of 7 gives 3 stamps and leaves 1 over.
        if (!(spacing > 0f) || distance < spacing)
            return;
        // Bounded before anything is buffered: a move far off the canvas would otherwise buffer
        // stamps without limit; the newest are kept, as the mesh keeps them, so the line reaches the touch.
        double stamps = Math.Floor((double)distance / spacing);
        int count = (int)Math.Min(stamps, safetyQuadLimit);
        var direction = d / distance;
        // Jumps over the oldest stamps beyond the limit: of 70000, the trail first moves on by
        // 6000 spacings and the other 64000 end near the touch.
        if (stamps > count)
            lastStroke += direction * (float)((stamps - count) * spacing);
        // Stamps are placed if either end of the move is inside, so a line reaches the canvas edge
        // when the touch leaves or returns.
        bool place = previousInside || zInsideFrame;
        if (!place)
        {
            // The trail still follows the touch outside, otherwise its return would draw a line
            // from the point where it left.
            for (int i = 0; i < count; i++)
                lastStroke += direction * spacing;
            return;
        }
        // More stamps than the mesh holds overflow it, and the stamper then keeps only the newest
        // that fit: the older ones are passed over unbuffered (the trail still advances).
        var stack = Stack;
        int capacity = stack.AllocatedQuads;
        bool overflows = QuadsBuffer.Count - lastFrameQuadCount + stack.UsedQuads >= 0;
        // With room for 1000 stamps, a move of 1500 passes over the oldest 500.
        int skipped = count > capacity && overflows ? count - capacity : 0;
        for (int i = 0; i < skipped; i++)
            lastStroke += direction * spacing;
        int at = QuadsBuffer.Count;
        // Grows the list without filling the new entries, so the loop below must write each one.
        // The span is taken afterwards because growing can move the list's storage.
        CollectionsMarshal.SetCount(QuadsBuffer, at + count - skipped);
        var added = CollectionsMarshal.AsSpan(QuadsBuffer)[at..];
        float size = 1f / cachedZoom;
        for (int i = 0; i < added.Length; i++)
        {
            lastStroke += direction * spacing;
            added[i] = StampAt(lastStroke, size);
        }
        DrawCurrentStroke(false);
    }

    private void DrawCurrentStroke(bool zClearQuads)
    {
        var stack = Stack;
        int pending = QuadsBuffer.Count - lastFrameQuadCount;
        // When the mesh is full, its stamps are rendered and baked before it is emptied, so they
        // stay on the canvas while the waiting ones start on an empty mesh.
        if (!stack.HaveSpaceForQuads(pending))
        {
            RenderIntoNextStep();
            KeepUndrawn(stack.AllocatedQuads);
            lastFrameQuadCount = 0;
            Setter.SetTex();
            stack.Clear(false);
        }
        int added = 0;
        var entries = CollectionsMarshal.AsSpan(QuadsBuffer);
        for (int i = lastFrameQuadCount; i < entries.Length;)
        {
            if (entries[i].Drawn)
            {
                i++;
                continue;
            }
            // a run of entries not drawn yet goes to the mesh in one write
            int end = i + 1;
            while (end < entries.Length && !entries[end].Drawn)
                end++;
            stack.AddQuads(entries[i..end]);
            // Marked after the handover, so that KeepUndrawn can drop these entries if the mesh
            // fills up later.
            for (int j = i; j < end; j++)
                entries[j].Drawn = true;
            lastFrameQuadCount += end - i;
            added += end - i;
            i = end;
        }
        if (added > 0 || zClearQuads)
        {
            if (!zClearQuads)
                stack.ApplyQuads();
            RenderIntoNextStep();
        }
        // A full buffer is emptied together with the mesh and the index, which would otherwise
        // point past the buffer's end.
        if (zClearQuads || BufferOverloadControl())
        {
            QuadsBuffer.Clear();
            stack.Clear(false);
            lastFrameQuadCount = 0;
        }
    }

    // only the entries not drawn yet stay, in order, and of those at most the newest zCapacity
    private void KeepUndrawn(int zCapacity)
    {
        var entries = CollectionsMarshal.AsSpan(QuadsBuffer);
        int kept = 0;
        for (int i = 0; i < entries.Length; i++)
        {
            if (!entries[i].Drawn)
                kept++;
        }
        // For two drawn and three undrawn entries with a capacity of 2, kept is 3 and skip 1: the
        // oldest undrawn entry goes and the newest two move to the front.
        int skip = Math.Max(0, kept - zCapacity), at = 0;
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Drawn)
                continue;
            if (skip > 0)
            {
                skip--;
                continue;
            }
            entries[at++] = entries[i];
        }
        QuadsBuffer.RemoveRange(at, entries.Length - at);
    }

    /// <summary>
    /// True from 64000 buffered stamps upwards.
    /// </summary>
    private bool BufferOverloadControl() => QuadsBuffer.Count > safetyQuadLimit - 1;
}
