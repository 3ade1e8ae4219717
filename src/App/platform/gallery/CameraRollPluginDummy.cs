/*
 * Stands in for the phone's picker: ShowCameraRollPicker schedules PickMadeUpImage, which hands
 * its texture to CameraRollPlugin, so listeners get it through the same event as a real pick.
 * Saving does nothing.
 */
namespace Brindlecut.Platform;

/// <summary>The photo gallery in the editor: a pick answers after a few seconds with a made-up picture.</summary>
public static class CameraRollPluginDummy
{
    public const float DUMMY_WAIT_TIME = 3f;
    public const int DUMMY_IMAGE_WIDTH = 1024;
    public const int DUMMY_IMAGE_HEIGHT = 576;

    public static void SaveImage(Texture2D zImage, string zSuccessText, string zFailureText, string zFolderPath)
    {
    }

    public static void ShowCameraRollPicker() => PluginSimulation.AnswerAfter(DUMMY_WAIT_TIME, PickMadeUpImage);

    public static void SetPopoverRect(Rect zRect) => DebugPluginScreenBlocker.PopoverRect = zRect;

    private static void PickMadeUpImage()
    {
        var image = new Texture2D(DUMMY_IMAGE_WIDTH, DUMMY_IMAGE_HEIGHT, TextureFormat.ARGB32);
        // Both colours are drawn anew for each pick, so two picks usually differ.
        image.FillWithCircle(ColorUtil.RandomColor(), ColorUtil.RandomColor());
        CameraRollPlugin.HandlePickedImageLoadSucceeded(image);
    }
}
