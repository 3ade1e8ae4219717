namespace Brindlecut.Activities;

/// <summary>
/// Turns the displayed feed into a photo: the feed is drawn through the current effect into the
/// capture target (the scene's camera would render it there), which is read back into a texture.
/// </summary>
public class WebCamImageCapturer : SingletonSceneBehaviour<WebCamImageCapturer>
{
    public const int CAPTURE_WIDTH = 480;
    public const int CAPTURE_HEIGHT = 640;

    // scene data names
    public RenderTexture? cameraFeedRenTex = new(CAPTURE_WIDTH, CAPTURE_HEIGHT);

    /// <summary>Reads the target into the destination at the target's size; nothing without either.</summary>
    public void CaptureImage(Texture2D? zDestination)
    {
        if (cameraFeedRenTex == null || zDestination == null)
            return;
        RenderFeedIntoTarget(cameraFeedRenTex);
        if (SimulatedCameras.Current.FailReadBack)
            throw new InvalidOperationException("the graphics device lost the capture target");
        int w = cameraFeedRenTex.Width, h = cameraFeedRenTex.Height;
        zDestination.Reinitialize(w, h);
        ReadWhole(cameraFeedRenTex, zDestination);
        zDestination.Apply();
    }

    // the whole target into a texture of its size, byte for byte in the texture's own channel order
    private static void ReadWhole(RenderTexture zTarget, Texture2D zDestination)
    {
        var from = zTarget.Pixels;
        var to = zDestination.RawData;
        switch (zDestination.Format)
        {
            case TextureFormat.RGBA32:
                from.AsSpan().CopyTo(to);
                break;
            case TextureFormat.ARGB32:
                for (int i = 0; i < from.Length; i += 4)
                    (to[i], to[i + 1], to[i + 2], to[i + 3]) = (from[i + 3], from[i], from[i + 1], from[i + 2]);
                break;
            default:
                zTarget.ReadPixels(0, 0, zTarget.Width, zTarget.Height, zDestination, 0, 0);
                break;
        }
    }

    /// <summary>The feed as displayed, with the current effect, drawn into a target.</summary>
    public static void RenderFeedIntoTarget(RenderTexture zTarget)
    {
        var effect = StateManager.Instance?.AppState.CameraState.CurrentCameraEffect ?? eCameraEffect.NONE;
        var material = CameraFeedMaterialManager.Instance?.GetMaterial(effect);
        if (material == null)
            zTarget.Pixels.AsSpan().Clear();
        else
            CameraEffectShader.RenderOnce(material, zTarget.Pixels, zTarget.Width, zTarget.Height);
        zTarget.MarkFullChange(false);
    }
}
