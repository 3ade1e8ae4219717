/*
 * Gives the game one entry to the gallery. Saving and picking are passed on to
 * CameraRollPluginAndroid with localised texts, and the outcome of a pick comes back through the
 * two handlers at the end, which raise OnImagePicked or OnImagePickAborted. Listeners must be
 * registered before ShowCameraRollPicker is called, because off Android the abort is raised inside
 * that call.
 */
namespace Brindlecut.Platform;

/// <summary>The photo gallery: saving an image into it and letting the player pick one from it.</summary>
public static class CameraRollPlugin
{
    [StringIds]
    public const string SAVE_SUCCESS_MESSAGE_ID = "AndroidSaveImage_SuccessMessage";
    [StringIds]
    public const string SAVE_FAIL_MESSAGE_ID = "AndroidSaveImage_FailMessage";
    [StringIds]
    public const string SAVE_ROOT_FOLDER_ID = "AndroidSaveImage_RootFolder";
    [StringIds]
    public const string SAVE_CREATIONS_FOLDER_ID = "AndroidSaveImage_CreationsFolder";
    [StringIds]
    public const string PICKER_INSTRUCTIONS_ID = "AndroidLoadImage_PickerInstructions";
    [StringIds]
    public const string PICKER_FAIL_MESSAGE_ID = "AndroidLoadImage_FailMessage";

    private static readonly PerAppRun<WrappedEvent<Texture2D>> s_onImagePicked = new(() => new());
    private static readonly PerAppRun<WrappedEvent> s_onImagePickAborted = new(() => new());

    private static WrappedEvent<Texture2D> onImagePicked => s_onImagePicked.Value;

    private static WrappedEvent onImagePickAborted => s_onImagePickAborted.Value;

    public static IListenableEvent<Texture2D> OnImagePicked => onImagePicked;

    public static IListenableEvent OnImagePickAborted => onImagePickAborted;

    public static void SaveImage(Texture2D zImage)
    {
        string folder = PluginTexts.Localised(SAVE_ROOT_FOLDER_ID) + "/" + PluginTexts.Localised(SAVE_CREATIONS_FOLDER_ID);
        CameraRollPluginAndroid.SaveImage(zImage, PluginTexts.Localised(SAVE_SUCCESS_MESSAGE_ID), PluginTexts.Localised(SAVE_FAIL_MESSAGE_ID), folder);
    }

    public static void ShowCameraRollPicker() =>
        CameraRollPluginAndroid.ShowCameraRollPicker(PluginTexts.Localised(PICKER_INSTRUCTIONS_ID), PluginTexts.Localised(PICKER_FAIL_MESSAGE_ID));

    /// <summary>Where a popover picker points; only tablets of another platform show one, so nothing here uses it.</summary>
    public static void SetPopoverRect(Rect zRect)
    {
    }

    /// <summary>
    /// The Android answer and the editor's simulated pick both end here. The texture must not be
    /// null, so a picture that fails to decode is reported through HandleImagePickCancelled
    /// instead.
    /// </summary>
    public static void HandlePickedImageLoadSucceeded(Texture2D zPickedImage)
    {
        // Set before the event, so that listeners receive a texture whose edges do not wrap round
        // to the opposite side.
        zPickedImage.WrapMode = TextureWrapMode.Clamp;
        onImagePicked.Trigger(zPickedImage);
    }

    public static void HandleImagePickCancelled() => onImagePickAborted.Trigger();
}
