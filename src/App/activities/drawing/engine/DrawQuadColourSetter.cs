namespace Brindlecut.Activities;

/// <summary>
/// Owns the canvas's render targets and the stamp material: the working canvas (committed
/// canvas with the current stroke), the committed canvas, the stroke layer and three undo
/// snapshots. Bakes finished strokes and keeps the undo ring: saving moves the newest slot down
/// (0, 2, 1, 0 ...) and undoing moves it back up, so snapshots come back newest first.
/// </summary>
public class DrawQuadColourSetter : SingletonSceneBehaviour<DrawQuadColourSetter>
{
    public const int MAX_AMOUNT_OF_UNDO = 3;
    public const int MIN_UNDO_ID = 0;
    public const int MAX_UNDO_ID = 2;

    private static readonly Color32 s_clear = new(0, 0, 0, 0);

    public Material mat = new(StrokeShaders.BRUSH);
    public RenderTexture fromTex = null!;
    public RenderTexture toTex = null!;
    public List<RenderTexture> undoRenderTexCollection = new(MAX_AMOUNT_OF_UNDO);
    public Material bakeMaterial = new(StrokeShaders.BAKE);
    public RenderTexture paintTex = null!;
    public QuadStack? quadStack;
    public string brushShader = StrokeShaders.BRUSH;
    public string eraserShader = StrokeShaders.ERASER;
    private int undoLevelsAvailable;
    private int newestUndoTextureId;

    public int UndoLevelsAvailable => undoLevelsAvailable;

    public int NewestUndoTextureId => newestUndoTextureId;

    // blank pixels for the targets that have none, made together on an encoder thread
    private Task<byte[][]>? m_blankPixels;
    private RenderTexture[]? m_blankFor;

    // the slot the next save goes into: the ring moves down, 0 wrapping round to the last
    private int NextUndoSlot => newestUndoTextureId - 1 < MIN_UNDO_ID ? MAX_UNDO_ID : newestUndoTextureId - 1;

    // The screen's first render composes the canvas, the committed canvas and the stroke layer, and a
    // stroke's first frame saves into the next undo slot: first touches of fresh memory, 4 MB a target.
    private bool CanvasHasPixels => fromTex is not { HasPixels: false } && toTex is not { HasPixels: false } && paintTex is not { HasPixels: false };

    private RenderTexture[] WithoutPixels()
    {
        var next = NextUndoSlot < undoRenderTexCollection.Count ? undoRenderTexCollection[NextUndoSlot] : null;
        RenderTexture?[] wanted = [fromTex, toTex, paintTex, next];
        return wanted.Where(t => t is { HasPixels: false }).Distinct().ToArray()!;
    }

    protected override void Update()
    {
        // The canvas targets' pixels are made and touched on an encoder thread once the app runs, long
        // before a drawing screen first opens (the holding screen before it lasts only a few frames); the
        // next undo slot's while a drawing runs. Until they are ready a target makes its own when first
        // drawn into.
        if (StateManager.Instance is not { HasAppState: true } states
            || (states.AppState.ActivityStateContainer.ActivityState is not DrawingActivityState && CanvasHasPixels))
            return;
        if (m_blankPixels == null)
        {
            if (CanvasHasPixels && (NextUndoSlot >= undoRenderTexCollection.Count || undoRenderTexCollection[NextUndoSlot].HasPixels))
                return;
            m_blankFor = WithoutPixels();
            m_blankPixels = MakeBlanks(m_blankFor.Select(t => t.Width * t.Height * 4).ToArray());
            return;
        }
        if (!m_blankPixels.IsCompleted)
            return;
        // a target given pixels meanwhile, or one of another size, takes none
        if (m_blankPixels.IsCompletedSuccessfully && m_blankFor != null)
        {
            for (int i = 0; i < m_blankFor.Length; i++)
                m_blankFor[i].AdoptBlankPixels(m_blankPixels.Result[i]);
        }
        m_blankPixels = null;
        m_blankFor = null;
    }

    private static Task<byte[][]> MakeBlanks(int[] zBytes) =>
        EncodedTextureHolderThreads.Shared.Run(() =>
        {
            var blanks = new byte[zBytes.Length][];
            for (int i = 0; i < blanks.Length; i++)
            {
                blanks[i] = new byte[zBytes[i]];
                blanks[i].AsSpan().Clear();
            }
            return blanks;
        });

    protected override void Awake()
    {
        bakeMaterial.SetTexture("_MainTex", toTex);
        ClearFg();
        mat.ShaderName = brushShader;
        mat.SetTexture("_OtherTex", toTex);
    }

    public void SetShaderToBrush() => mat.ShaderName = brushShader;

    public void SetShaderToEraser() => mat.ShaderName = eraserShader;

    public void SetColour(Color zColour) => mat.SetColor("_Color", zColour);

    public void SaveSnapshot() => BlitSaveToUndoTexture();

    public void BlitSaveToUndoTexture()
    {
        if (undoLevelsAvailable <= MAX_UNDO_ID)
            undoLevelsAvailable++;
        int slot = NextUndoSlot;
        var target = undoRenderTexCollection[slot];
        target.DiscardContents();
        target.CopyFrom(toTex);
        newestUndoTextureId = slot;
    }

    /// <summary>The bake: the stroke layer is cleared and the working canvas becomes the committed one.</summary>
    public void SetTex()
    {
        // a stroke changes a part of the canvas: only the tiles it touched are cleared and copied
        paintTex.ClearChanges();
        toTex.CopyChangesFrom(fromTex);
    }

    /// <summary>Restores the newest snapshot; the caller offers undo only while levels remain.</summary>
    public void UndoForegroundTex()
    {
        toTex.DiscardContents();
        int slot = newestUndoTextureId;
        undoLevelsAvailable--;
        var source = undoRenderTexCollection[slot];
        toTex.CopyFrom(source);
        source.DiscardContents();
        newestUndoTextureId = slot + 1 > MAX_UNDO_ID ? MIN_UNDO_ID : slot + 1;
        quadStack?.Clear(false);
    }

    public void ClearFg()
    {
        fromTex.Clear(s_clear);
        paintTex.Clear(s_clear);
        toTex.Clear(s_clear);
        undoLevelsAvailable = 0;
        foreach (var target in undoRenderTexCollection)
            target.DiscardContents();
    }

    public void SetForegroundTex(Texture2D zTexture)
    {
        toTex.DiscardContents();
        undoLevelsAvailable = 0;
        foreach (var target in undoRenderTexCollection)
            target.DiscardContents();
        toTex.CopyFrom(zTexture);
    }

    /// <summary>A new 32-bit ARGB image of the committed canvas, owned by the caller.</summary>
    public Texture2D GetForegroundTex()
    {
        var tex = TextureHelper.CreateTexture2DWithDefaultSettings(toTex.Width, toTex.Height, TextureFormat.ARGB32, false, false);
        CopyToArgb(toTex, tex.RawData);
        tex.Apply();
        return tex;
    }

    private static void CopyToArgb(RenderTexture zSource, Span<byte> zArgb)
    {
        var px = zSource.Pixels;
        for (int i = 0; i < px.Length; i += 4)
        {
            zArgb[i] = px[i + 3];
            zArgb[i + 1] = px[i];
            zArgb[i + 2] = px[i + 1];
            zArgb[i + 3] = px[i + 2];
        }
    }
}
