/*
 * Ranks screens by diagonal: under 6 inches SMALL, under 9 MEDIUM, otherwise LARGE.
 */
namespace Brindlecut.Platform;

public enum eDeviceSize
{
    UNKNOWN = 0,
    SMALL = 1,
    MEDIUM = 2,
    LARGE = 3,
}
