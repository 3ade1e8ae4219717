namespace Brindlecut.Activities;

/// <summary>The drawing scene's two materials: the background photo, and the composed picture read back for export.</summary>
public class WebCamDrawingImage : SingletonSceneBehaviour<WebCamDrawingImage>
{
    public Material drawingImageMaterial = new("Drawing/Background");
    public Material drawingCanvasMaterial = new("Drawing/Canvas");

    /// <summary>Renders the composed picture before it is read; its target is the canvas material's main texture.</summary>
    public OffscreenCamera? composeCamera;

    public void SetDrawingImageToMaterial(Texture2D zTexture) => drawingImageMaterial.SetTexture("_MainTex", zTexture);

    public Texture2D? GetDrawingImageUnformatted() => drawingImageMaterial.GetTexture("_MainTex") as Texture2D;

    public Texture2D GetDrawingCanvasImageFromMaterial()
    {
        composeCamera?.Render();
        if (drawingCanvasMaterial.GetTexture("_MainTex") is not RenderTexture target)
            throw new InvalidOperationException("The drawing canvas material must carry a render target.");
        return GetImageFromMaterial(target);
    }

    /// <summary>
    /// The 3:4 portrait strip of a target, floor(h x 0.75) wide and h high, centred: for a square
    /// target one eighth of the width is cut on each side. A target narrower than that keeps its
    /// width and gives a centred strip of floor(w / 0.75) rows.
    /// </summary>
    public static Texture2D GetImageFromMaterial(RenderTexture zTarget)
    {
        int w = zTarget.Width, h = zTarget.Height;
        int outW = (int)MathF.Floor(h * 0.75f), outH = h;
        int x = w == h ? (int)MathF.Floor(w * 0.125f) : (w - outW) / 2, y = 0;
        if (outW > w)
        {
            outW = w;
            outH = Math.Min(h, (int)MathF.Floor(w / 0.75f));
            x = 0;
            y = (h - outH) / 2;
        }
        var tex = TextureHelper.CreateTexture2DWithDefaultSettings(outW, outH, TextureFormat.RGB24, false, false);
        zTarget.ReadPixels(x, y, outW, outH, tex, 0, 0);
        tex.Apply();
        return tex;
    }
}
