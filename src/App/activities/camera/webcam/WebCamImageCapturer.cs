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

    // the texture the next photo is copied into, made on an encoder thread once the camera shows
    private Task<Texture2D>? m_nextPhoto;

    /// <summary>The texture the next photo will be copied into, made or being made; none while no camera shows.</summary>
    internal Task<Texture2D>? NextPhoto => m_nextPhoto;

    // where the capture's pixels read the feed, worked out on an encoder thread while the camera shows
    private CameraEffectSampleMap? m_mapAhead;
    private Task<CameraEffectSampleMap>? m_mapMaking;

    /// <summary>The capture's sample map made ahead, when one is made; a capture uses it only where it fits.</summary>
    internal CameraEffectSampleMap? MapAhead => m_mapAhead;

    /// <summary>The capture's sample map being made, if one is.</summary>
    internal Task<CameraEffectSampleMap>? MapMaking => m_mapMaking;

    protected override void Update()
    {
        bool cameraOn = StateManager.Instance is { HasAppState: true } app && app.AppState.CameraState.CameraIsOn;
        PrepareMap(cameraOn);
        // A photo is copied into a new texture, and the store hands the encoder a copy of that: memory
        // fresh to the process, whose first touch would cost the frame of the photo as much as the
        // copying. Both are made and touched on an encoder thread (which so starts) while the camera shows.
        if (m_nextPhoto != null || !cameraOn)
            return;
        m_nextPhoto = PreparePhoto();
    }

    // The capture's map is worked out from the effect, the corners and the sizes alone, so a photo's
    // frame only blends; one is made at a time, again whenever the drawing it fits changes.
    private void PrepareMap(bool zCameraOn)
    {
        if (m_mapMaking is { IsCompleted: true } made)
        {
            m_mapAhead = made.IsCompletedSuccessfully ? made.Result : null;
            m_mapMaking = null;
        }
        if (!zCameraOn)
        {
            // its memory goes with the camera; a map still being made is dropped when it is done
            m_mapAhead = null;
            return;
        }
        if (m_mapMaking != null || cameraFeedRenTex == null || CaptureKey(cameraFeedRenTex) is not { } key || m_mapAhead?.MadeFor == key)
            return;
        m_mapMaking = MakeMap(key, m_mapAhead);
        // its taps are the new map's now
        m_mapAhead = null;
    }

    private static CameraEffectSampleMap.Key? CaptureKey(RenderTexture zTarget) =>
        CurrentMaterial() is { } material ? CameraEffectShader.MapKeyFor(material, zTarget.Width, zTarget.Height) : null;

    private static Material? CurrentMaterial()
    {
        var effect = StateManager.Instance?.AppState.CameraState.CurrentCameraEffect ?? eCameraEffect.NONE;
        return CameraFeedMaterialManager.Instance?.GetMaterial(effect);
    }

    private static Task<CameraEffectSampleMap> MakeMap(CameraEffectSampleMap.Key zKey, CameraEffectSampleMap? zNoLongerWanted) =>
        EncodedTextureHolderThreads.Shared.Run(() => CameraEffectSampleMap.Whole(zKey, zNoLongerWanted));

    // apart from Update, whose every frame would otherwise allocate the work's captures
    private static Task<Texture2D> PreparePhoto() =>
        EncodedTextureHolderThreads.Shared.Run(() =>
        {
            var photo = new Texture2D(CAPTURE_WIDTH, CAPTURE_HEIGHT, CAPTURE_FORMAT, false, false);
            photo.RawData.Clear();
            EncodedTextureHolder.PrepareCopy(CAPTURE_WIDTH, CAPTURE_HEIGHT, CAPTURE_FORMAT, false);
            return photo;
        });

    /// <summary>The format a capture is read back in.</summary>
    public const TextureFormat CAPTURE_FORMAT = TextureFormat.ARGB32;

    /// <summary>
    /// A blank texture of the capture's size and settings for a photo to be copied into: the one made
    /// while the camera showed where it is ready and fits, else a new one.
    /// </summary>
    public Texture2D NewPhotoTexture(Texture2D zCaptured)
    {
        var made = m_nextPhoto is { IsCompletedSuccessfully: true } task ? task.Result : null;
        // the next Update makes the one after
        m_nextPhoto = null;
        if (made == null || made.Width != zCaptured.Width || made.Height != zCaptured.Height || made.Format != zCaptured.Format
            || made.MipmapCount != zCaptured.MipmapCount || made.IsLinear != zCaptured.IsLinear)
            return TextureHelper.CreateTexture2DWithSameSettings(zCaptured);
        made.WrapMode = zCaptured.WrapMode;
        return made;
    }

    /// <summary>Reads the target into the destination at the target's size; nothing without either.</summary>
    public void CaptureImage(Texture2D? zDestination)
    {
        if (cameraFeedRenTex == null || zDestination == null)
            return;
        RenderFeedIntoTarget(cameraFeedRenTex, m_mapAhead);
        if (SimulatedCameras.Current.FailReadBack)
            throw new InvalidOperationException("the graphics device lost the capture target");
        int w = cameraFeedRenTex.Width, h = cameraFeedRenTex.Height;
        // every byte is read into it below, so one of the same size needs no clearing first
        if (zDestination.Width != w || zDestination.Height != h)
            zDestination.Reinitialize(w, h);
        ReadWhole(cameraFeedRenTex, zDestination);
        zDestination.Apply();
    }

    // the whole target into a texture of its size, byte for byte in the texture's own channel order
    private static void ReadWhole(RenderTexture zTarget, Texture2D zDestination)
    {
        if (zDestination.Format == TextureFormat.RGBA32)
            zTarget.Pixels.AsSpan().CopyTo(zDestination.RawData);
        else
            zTarget.ReadPixels(0, 0, zTarget.Width, zTarget.Height, zDestination, 0, 0);
    }

    /// <summary>The feed as displayed, with the current effect, drawn into a target.</summary>
    public static void RenderFeedIntoTarget(RenderTexture zTarget) => RenderFeedIntoTarget(zTarget, null);

    private static void RenderFeedIntoTarget(RenderTexture zTarget, CameraEffectSampleMap? zAhead)
    {
        var material = CurrentMaterial();
        if (material == null)
            zTarget.Pixels.AsSpan().Clear();
        else
            CameraEffectShader.RenderOnce(material, zTarget.Pixels, zTarget.Width, zTarget.Height, zAhead);
        zTarget.MarkFullChange(false);
    }
}
