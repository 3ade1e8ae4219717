namespace Brindlecut.Platform;

/// <summary>The phone's share sheet for one image with a caption, and how the sharing ended.</summary>
public static class SocialSharePlugin
{
    public enum eCompletionResult
    {
        UNKNOWN = 0,
        ABORT = 1,
        SUCCESS = 2,
    }

    [StringIds]
    public const string PICKER_INSTRUCTIONS_ID = "AndroidShareCreation_PickerInstructions";
    [StringIds]
    public const string FAIL_MESSAGE_ID = "AndroidShareCreation_FailMessage";

    private static readonly PerAppRun<WrappedEvent<eCompletionResult>> s_onShareCompleted = new(() => new());

    private static WrappedEvent<eCompletionResult> onShareCompleted => s_onShareCompleted.Value;

    public static IListenableEvent<eCompletionResult> OnShareCompleted => onShareCompleted;

    public static void OpenShareDialogue(byte[] zImageJpegData, string zCaptionText, string zEmailSubjectText) =>
        SocialSharePluginAndroid.OpenShareDialogue(zImageJpegData, zCaptionText, zEmailSubjectText,
            PluginTexts.Localised(PICKER_INSTRUCTIONS_ID), PluginTexts.Localised(FAIL_MESSAGE_ID));

    /// <summary>Where a popover share sheet points; only tablets of another platform show one, so nothing here uses it.</summary>
    public static void SetPopoverRect(Rect zRect, bool zOriginIsAtTop)
    {
    }

    public static void HandleShareCompleted(eCompletionResult zResult) => onShareCompleted.Trigger(zResult);
}
