namespace Brindlecut.Platform;

/// <summary>The Android side of the share sheet.</summary>
public static class SocialSharePluginAndroid
{
    public const string JAVA_INTERFACE_CLASS = "com.tarrowby.wendroparabic.socialshareplugin.EngineInterface";
    public const string SHARE_IMAGE_WITH_CAPTION_METHOD = "ShareImageWithCaption";

    private static readonly PerAppRun<AndroidPluginInterface> androidPluginInterface = new(() => new AndroidPluginInterface(JAVA_INTERFACE_CLASS));

    /// <summary>Opens the sheet; its answer comes later to the receiver. Off Android the share ends at once as aborted.</summary>
    public static void OpenShareDialogue(byte[] zImageData, string zCaptionText, string zEmailSubjectText, string zPickerInstructions, string zFailedToastMessage)
    {
        if (!GameEngine.Device.IsAndroid)
        {
            SocialSharePlugin.HandleShareCompleted(SocialSharePlugin.eCompletionResult.ABORT);
            return;
        }
        var plugin = androidPluginInterface.Value;
        plugin.CallStatic(SHARE_IMAGE_WITH_CAPTION_METHOD, plugin.MainActivity, zImageData, zCaptionText, zEmailSubjectText, zPickerInstructions, zFailedToastMessage);
    }
}
