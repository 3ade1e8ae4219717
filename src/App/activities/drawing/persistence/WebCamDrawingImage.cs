namespace Brindlecut.Activities;

/// <summary>The drawing scene's two materials: the background photo, and the composed picture read back for export.</summary>
public class WebCamDrawingImage : SingletonSceneBehaviour<WebCamDrawingImage>
{
    public Material drawingImageMaterial = new("Drawing/Background");
    public Material drawingCanvasMaterial = new("Drawing/Canvas");

    /// <summary>Renders the composed picture before it is read; its target is the canvas material's main texture.</summary>
    public OffscreenCamera? composeCamera;

    // what the next export needs, made on an encoder thread while the player draws
    private Task<Prepared>? m_nextExport;

    // the compose's scaling of the background, made ahead on an encoder thread
    private Task<bool>? m_scalingAhead;

    /// <summary>The texture an export reads back into, and blank pixels for a compose target that has none yet.</summary>
    internal sealed record Prepared(Texture2D Export, byte[]? ComposePixels);

    public void SetDrawingImageToMaterial(Texture2D zTexture) => drawingImageMaterial.SetTexture("_MainTex", zTexture);

    public Texture2D? GetDrawingImageUnformatted() => drawingImageMaterial.GetTexture("_MainTex") as Texture2D;

    public Texture2D GetDrawingCanvasImageFromMaterial()
    {
        var made = m_nextExport is { IsCompletedSuccessfully: true } task ? task.Result : null;
        m_nextExport = null;
        var target = drawingCanvasMaterial.GetTexture("_MainTex") as RenderTexture;
        if (made?.ComposePixels is { } blank)
            target?.AdoptBlankPixels(blank);
        composeCamera?.Render();
        if (target == null)
            throw new InvalidOperationException("The drawing canvas material must carry a render target.");
        var strip = Strip(target.Width, target.Height);
        var into = made?.Export;
        if (into is not { IsDestroyed: false } || into.Width != strip.Width || into.Height != strip.Height)
            into = null;
        return GetImageFromMaterial(target, into);
    }

    /// <summary>Whether what the next export needs is made (the background scaled too), as it is once the player has drawn for a moment.</summary>
    public bool ExportReady => m_nextExport is { IsCompletedSuccessfully: true } && m_scalingAhead is not { IsCompleted: false };

    /// <summary>The texture the next export reads back into, made or being made; none before a drawing runs.</summary>
    internal Task<Prepared>? NextExport => m_nextExport;

    /// <summary>The compose's scaling of the background ahead, running or done; none before a drawing with a background runs.</summary>
    internal Task<bool>? ScalingAhead => m_scalingAhead;

    /// <summary>As though the texture of the next export were still being made.</summary>
    internal void HoldNextExport() => m_nextExport = new TaskCompletionSource<Prepared>().Task;

    protected override void Update()
    {
        // The finish of a drawing composes into its target, reads the picture back into a new texture
        // and hands the encoder a copy of it: memory fresh to the process, whose first touch would cost
        // that frame as much as the work itself. They are made and touched on an encoder thread while
        // the player draws.
        if (StateManager.Instance is not { HasAppState: true } states
            || states.AppState.ActivityStateContainer.ActivityState is not DrawingActivityState
            || drawingCanvasMaterial.GetTexture("_MainTex") is not RenderTexture target)
            return;
        // a background given or changed since is scaled again
        if (m_scalingAhead is not { IsCompleted: false } && composeCamera?.pass is CanvasComposePass compose
            && compose.ScaleBackgroundAhead(target.Width, target.Height) is { } scale)
            m_scalingAhead = RunAhead(scale);
        if (m_nextExport != null)
            return;
        // the target the picture is composed into is made when first drawn into, at the first finish
        m_nextExport = Prepare(Strip(target.Width, target.Height), target.HasPixels ? 0 : target.Width * target.Height * 4);
    }

    // apart from Update, whose every frame would otherwise allocate the work's captures
    private static Task<bool> RunAhead(Action zWork) =>
        EncodedTextureHolderThreads.Shared.Run(() =>
        {
            zWork();
            return true;
        });

    private static Task<Prepared> Prepare((int X, int Y, int Width, int Height) strip, int composeBytes) =>
        EncodedTextureHolderThreads.Shared.Run(() =>
        {
            var tex = NewExport(strip.Width, strip.Height);
            tex.RawData.Clear();
            EncodedTextureHolder.PrepareCopy(strip.Width, strip.Height, tex.Format, tex.IsLinear);
            byte[]? blank = null;
            if (composeBytes > 0)
            {
                blank = new byte[composeBytes];
                blank.AsSpan().Clear();
            }
            return new Prepared(tex, blank);
        });

    /// <summary>
    /// The 3:4 portrait strip of a target, floor(h x 0.75) wide and h high, centred: for a square
    /// target one eighth of the width is cut on each side. A target narrower than that keeps its
    /// width and gives a centred strip of floor(w / 0.75) rows.
    /// </summary>
    public static Texture2D GetImageFromMaterial(RenderTexture zTarget) => GetImageFromMaterial(zTarget, null);

    private static Texture2D GetImageFromMaterial(RenderTexture zTarget, Texture2D? zInto)
    {
        var strip = Strip(zTarget.Width, zTarget.Height);
        var tex = zInto ?? NewExport(strip.Width, strip.Height);
        zTarget.ReadPixels(strip.X, strip.Y, strip.Width, strip.Height, tex, 0, 0);
        tex.Apply();
        return tex;
    }

    private static Texture2D NewExport(int zWidth, int zHeight) =>
        TextureHelper.CreateTexture2DWithDefaultSettings(zWidth, zHeight, TextureFormat.RGB24, false, false);

    private static (int X, int Y, int Width, int Height) Strip(int w, int h)
    {
        int outW = (int)MathF.Floor(h * 0.75f), outH = h;
        int x = w == h ? (int)MathF.Floor(w * 0.125f) : (w - outW) / 2, y = 0;
        if (outW > w)
        {
            outW = w;
            outH = Math.Min(h, (int)MathF.Floor(w / 0.75f));
            x = 0;
            y = (h - outH) / 2;
        }
        return (x, y, outW, outH);
    }
}
