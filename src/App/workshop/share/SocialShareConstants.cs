namespace Brindlecut.Workshop;

public static class SocialShareConstants
{
    /// <summary>The GUI waits under this name while a share runs.</summary>
    public const string GUI_BLOCKING_ASYNC_PROCESS_ID = "UgcSocialShare";
}
