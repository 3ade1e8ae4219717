using Brindlecut.Engine.Media;
using Brindlecut.Engine.Native;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The phone's gallery plug-in answering through the simulated gallery, a frame later, as the phone does.</summary>
internal static class GalleryRig
{
    public static void Install()
    {
        byte[]? picked = null;
        var android = SimulatedAndroid.Current;
        android.Answer(CameraRollPluginAndroid.JAVA_INTERFACE_CLASS, CameraRollPluginAndroid.PICK_METHOD_NAME, _ =>
        {
            SimulatedGallery.Current.OpenPicker(bytes =>
            {
                picked = bytes;
                SimulatedAndroid.SendMessage(CameraRollPluginReceiver.OBJECT_NAME, "OnImagePickCompleted", bytes != null ? CameraRollPluginReceiver.SUCCESS_MESSAGE : "CANCELLED");
            });
            return null;
        });
        android.Answer(CameraRollPluginAndroid.JAVA_INTERFACE_CLASS, CameraRollPluginAndroid.GET_PICKED_METHOD_NAME, _ => picked);
    }

    /// <summary>A picture whose colour runs from red on the left to blue on the right, so a crop shows where it cut.</summary>
    public static byte[] Picture(int zWidth, int zHeight)
    {
        var texture = new Texture2D(zWidth, zHeight);
        var colours = new Color[zWidth * zHeight];
        for (int y = 0; y < zHeight; y++)
        {
            for (int x = 0; x < zWidth; x++)
            {
                float t = (float)x / Math.Max(1, zWidth - 1);
                colours[y * zWidth + x] = new Color(1f - t, 0.3f + 0.4f * y / Math.Max(1, zHeight - 1), t);
            }
        }
        texture.SetPixels(colours);
        texture.Apply();
        return texture.EncodeToPNG();
    }
}
