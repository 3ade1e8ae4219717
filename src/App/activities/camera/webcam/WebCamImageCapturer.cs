namespace Brindlecut.Activities;

/// <summary>
/// Turns the displayed feed into a photo: the feed is drawn through the current effect into the
/// capture target (the scene's camera would render it there), which is read back into a texture.
/// </summary>
public class WebCamImageCapturer : SingletonSceneBehaviour<WebCamImageCapturer>
{
    public const int CAPTURE_WIDTH = 480;
    public const int CAPTURE_HEIGHT = 640;

#pragma warning disable IDE1006 // scene data names
    public RenderTexture? cameraFeedRenTex = new(CAPTURE_WIDTH, CAPTURE_HEIGHT);
#pragma warning restore IDE1006

    /// <summary>Reads the target into the destination at the target's size; false when there was nothing to read.</summary>
    public bool CaptureImage(Texture2D? zDestination)
    {
        if (cameraFeedRenTex == null || zDestination == null)
            return false;
        RenderFeedIntoTarget(cameraFeedRenTex);
        if (SimulatedCameras.Current.FailReadBack)
            throw new InvalidOperationException("the graphics device lost the capture target");
        int w = cameraFeedRenTex.Width, h = cameraFeedRenTex.Height;
        zDestination.Reinitialize(w, h);
        cameraFeedRenTex.ReadPixels(0, 0, w, h, zDestination, 0, 0);
        zDestination.Apply();
        return true;
    }

    /// <summary>The feed as displayed, with the current effect, drawn into a target.</summary>
    public static void RenderFeedIntoTarget(RenderTexture zTarget)
    {
        var effect = StateManager.Instance?.AppState.CameraState.CurrentCameraEffect ?? eCameraEffect.NONE;
        var material = CameraFeedMaterialManager.Instance?.GetMaterial(effect);
        if (material == null)
            zTarget.Pixels.AsSpan().Clear();
        else
            CameraEffectShader.Render(material, zTarget.Pixels, zTarget.Width, zTarget.Height);
        zTarget.MarkFullChange(false);
    }
}
