using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// The captured photo on the take-photo screen as a polaroid, opened at the centred 3:4 window; while
/// editing, the crop guide shows and pinch and pan move the window.
/// </summary>
public class TakePhotoScreenPolaroidAreaView : SceneComponent
{
    /// <summary>Width over height of the photos the console and the drawing take.</summary>
    public const float PHOTO_ASPECT = 0.75f;

    // scene data names
    public UITexture? polaroidTexture;
    public TakePhotoCropZoomableImageView? zoomableImage;
    public SceneObject? imageEditGuideOwner;

    private readonly WrappedEvent<GuiInputEventArgs> inputEvent = new();

    public IListenableEvent<GuiInputEventArgs> InputEvent => inputEvent;

    /// <summary>The centred 3:4 window of a photo of the given size, as fractions of it.</summary>
    public static Rect InitialCropRect(int zWidth, int zHeight)
    {
        if (zWidth <= 0 || zHeight <= 0)
            return new Rect(0f, 0f, 1f, 1f);
        float aspect = (float)zWidth / zHeight;
        if (aspect < PHOTO_ASPECT)
        {
            float h = aspect / PHOTO_ASPECT;
            return new Rect(0f, (1f - h) / 2f, 1f, h);
        }
        if (aspect > PHOTO_ASPECT)
        {
            float w = PHOTO_ASPECT / aspect;
            return new Rect((1f - w) / 2f, 0f, w, 1f);
        }
        return new Rect(0f, 0f, 1f, 1f);
    }

    public void BeforeFirstRefresh() => Deactivate();

    /// <summary>Shows the drawing background and opens the crop at its initial window.</summary>
    public void ShowCapturedImage()
    {
        var id = StateManager.Instance!.AppState.AppImageContainerState.DrawingBackgroundImage.TextureId;
        var texture = DebugTextureProvider.Instance?.GetTexture(id)?.Texture2D;
        if (polaroidTexture != null)
        {
            polaroidTexture.mainTexture = texture;
            polaroidTexture.MarkAsChanged();
        }
        zoomableImage?.ForceSetUVRect(texture == null ? new Rect(0f, 0f, 1f, 1f) : InitialCropRect(texture.Width, texture.Height));
    }

    public void RefreshView(eTakePhotoScreenMainAreaMode? zMode, bool zEditingShown)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;
        imageEditGuideOwner?.EnsureActive(zEditingShown);
        zoomableImage?.SetAcceptsTouches(zEditingShown);
        zoomableImage?.RefreshView(zEditingShown);
    }

    public void Activate() => SceneObject.EnsureActive(true);

    public void Deactivate() => SceneObject.EnsureActive(false);
}
