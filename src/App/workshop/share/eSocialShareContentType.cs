/*
 * Lets a share content report its kind, which SocialShareWorker logs when it cannot open it.
 */
namespace Brindlecut.Workshop;

public enum eSocialShareContentType
{
    NONE = 0,
    UGC_CREATION = 1,
}
