/*
 * Keeps the image ids in the app state in step with the textures stored under them. Setting a
 * layer drops its old texture, records the new id and, if the store has that texture, hands it to
 * the object that displays it. PreSerialisation and PostLoad are the saving and loading ends, and
 * both act only while a drawing activity is current. StateManager must exist; a missing texture
 * store or drawing singleton just skips its step.
 */
namespace Brindlecut.Activities;

/// <summary>The only writer of the app image container state: loads, clears and saves the drawing's two layers.</summary>
public class AppImageContainerController
{
    private static AppState AppState => StateManager.Instance!.AppState;

    private static IWritableAppImageContainerState Container => AppState.WritableAppImageContainerState;

    private static bool DrawingIsCurrent => AppState.ActivityStateContainer.ActivityState is DrawingActivityState;

    public void SetBackgroundImage(string zImageId)
    {
        var store = DebugTextureProvider.Instance;
        var old = Container.DrawingBackgroundImage.TextureId;
        // Setting the same id again must not remove the very texture that is looked up below.
        if (old != zImageId)
            store?.RemoveTexture(old, true);
        Container.DrawingBackgroundImage = new ImageState(zImageId);
        if (store?.GetTexture(zImageId) is { } holder)
            WebCamDrawingImage.Instance?.SetDrawingImageToMaterial(holder.GuaranteedGetTexture());
    }

    public void SetOutgoingPlayerPortrait(string zImageId) => ((IWritableImageState)Container.OutgoingPlayerPortrait).TextureId = zImageId;

    public void SetForegroundImage(string zImageId)
    {
        var store = DebugTextureProvider.Instance;
        var old = Container.DrawingForegroundImage.TextureId;
        if (old != zImageId)
            store?.RemoveTexture(old, true);
        Container.DrawingForegroundImage = new ImageState(zImageId);
        if (store?.GetTexture(zImageId) is { } holder)
            DrawingUtil.Instance?.SetForegroundTex(holder.Texture);
    }

    public void ClearForegroundImage()
    {
        DebugTextureProvider.Instance?.RemoveTexture(Container.DrawingForegroundImage.TextureId, true);
        // The emptied layer gets a fresh id, so a later save does not write under the one just
        // removed.
        Container.DrawingForegroundImage = new ImageState(Guid.NewGuid().ToString("D"));
        DrawQuadColourSetter.Instance?.ClearFg();
    }

    public void PreSerialisation()
    {
        if (DrawingIsCurrent)
            SaveForegroundImage();
    }

    /// <summary>
    /// Takes the pixels from the setter, not the store, and writes them under the current id; with
    /// no setter or an empty id nothing is saved.
    /// </summary>
    public void SaveForegroundImage()
    {
        var setter = DrawQuadColourSetter.Instance;
        var id = Container.DrawingForegroundImage.TextureId;
        if (setter != null && !string.IsNullOrEmpty(id))
            DebugTextureProvider.Instance?.SaveRawImage(id, setter.GetForegroundTex());
    }

    public void PostLoad()
    {
        if (!DrawingIsCurrent)
            return;
        var store = DebugTextureProvider.Instance;
        if (store == null)
            return;
        var foreground = Container.DrawingForegroundImage.TextureId;
        // An id the store has no texture for leaves the drawing's foreground as it is.
        if (store.GetTexture(foreground) is { } holder)
            DrawingUtil.Instance?.SetForegroundTex(holder.Texture);
        store.GetTexture(Container.DrawingBackgroundImage.TextureId);
    }
}
