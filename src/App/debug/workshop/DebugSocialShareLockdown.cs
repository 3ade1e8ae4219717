/*
 * Holds one flag for image sharing, reached through IsAllowedToShareImages, and derives the
 * message type from it. The button label and the front-end answer are constants that don't look at
 * the flag.
 */
namespace Brindlecut.Debug;

/// <summary>Whether real pictures may be shared while testing; nothing unlocks it, and every share locks it again.</summary>
public static class DebugSocialShareLockdown
{
    public enum eMessageType
    {
        NONE = 0,
        LOCKED = 1,
        UNLOCKED = 2,
    }

    /// <summary>
    /// A class rather than a bare bool, so the setter can change the held object in place through
    /// s_flag.Value.
    /// </summary>
    private sealed class Flag
    {
        /// <summary>
        /// Starts false, so sharing is locked until something sets it.
        /// </summary>
        public bool allowed;
    }

    private static readonly PerAppRun<Flag> s_flag = new(() => new Flag());

    public static bool IsAllowedToShareImages
    {
        get => s_flag.Value.allowed;
        set => s_flag.Value.allowed = value;
    }

    public static string DetermineLockButtonLabel() => DisplayTextConstants.DEBUG_PREFIX + "SHARE LOCK PERMANENTLY ON";

    public static bool ShowUnlockButtonInFrontEnd() => false;

    public static void EnsureLocked() => IsAllowedToShareImages = false;

    /// <summary>
    /// Only fills in and shows the warning; the flag itself isn't changed here.
    /// </summary>
    public static void ShowFullScreenWarning()
    {
        DebugFullScreenWarning.Title = DisplayTextConstants.DEBUG_PREFIX + "WARNING!";
        DebugFullScreenWarning.Message = "You've just unlocked image sharing!\n\n"
            + "The next time you share a UGC or similar to Facebook, Twitter, etc. it will share the ACTUAL IMAGE. Make sure you know what you're doing re: test accounts and privacy!\n\n"
            + "(Press the button again to lock it back up.)";
        DebugFullScreenWarning.ButtonLabel = "I UNDERSTAND";
        DebugFullScreenWarning.Showing = true;
    }

    /// <summary>
    /// Gives LOCKED or UNLOCKED, never NONE.
    /// </summary>
    public static eMessageType GetMessageType() => IsAllowedToShareImages ? eMessageType.UNLOCKED : eMessageType.LOCKED;
}
