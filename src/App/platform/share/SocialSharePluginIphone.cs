namespace Brindlecut.Platform;

/// <summary>The iOS side of the share sheet: it does nothing and never answers.</summary>
public static class SocialSharePluginIphone
{
    public static void OpenShareDialogue(byte[] zImageData, string zCaptionText, string zEmailSubjectText, string zPickerInstructions, string zFailedToastMessage)
    {
    }

    public static void SetPopoverRect(Rect zRect, bool zOriginIsAtTop)
    {
    }
}
