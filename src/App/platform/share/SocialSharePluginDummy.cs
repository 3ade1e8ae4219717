namespace Brindlecut.Platform;

/// <summary>The share sheet in the editor: the blocker shows what would be shared, and after a few seconds the share succeeds.</summary>
public static class SocialSharePluginDummy
{
    public const float DUMMY_WAIT_TIME = 3f;
    public const string DUMMY_TITLE = "On a device this would share:";
    private const int IMAGE_PLACEHOLDER_SIZE = 10;

    public static void OpenShareDialogue(byte[] zImageData, string zCaption)
    {
        DebugPluginScreenBlocker.Title = PluginTexts.DEBUG_PREFIX + DUMMY_TITLE;
        DebugPluginScreenBlocker.Image = PluginImages.Decode(zImageData, IMAGE_PLACEHOLDER_SIZE);
        DebugPluginScreenBlocker.Caption = zCaption;
        PluginSimulation.AnswerAfter(DUMMY_WAIT_TIME, () => SocialSharePlugin.HandleShareCompleted(SocialSharePlugin.eCompletionResult.SUCCESS));
    }

    public static void SetPopoverRect(Rect zRect, bool zOriginIsAtTop) => DebugPluginScreenBlocker.PopoverRect = zRect;
}
