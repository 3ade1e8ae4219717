namespace Brindlecut.Platform;

/// <summary>Receives the picker's answer, sent by the Android plug-in to the object named <see cref="OBJECT_NAME"/>.</summary>
public class CameraRollPluginReceiver : SceneComponent
{
    public const string OBJECT_NAME = "CameraRollPlugin";
    public const string SUCCESS_MESSAGE = "SUCCESS";

    public void OnImagePickCompleted(string zMessage)
    {
        if (zMessage == SUCCESS_MESSAGE)
            CameraRollPluginAndroid.HandleImagePickCompleted();
        else
            CameraRollPlugin.HandleImagePickCancelled();
    }
}
