/*
 * Names the operating system; GetDeviceOS answers UNKNOWN for platforms it does not list.
 */
namespace Brindlecut.Platform;

public enum eDeviceOS
{
    UNKNOWN = 0,
    ANDROID = 1,
    IOS = 2,
    WINDOWS = 3,
    MAC = 4,
    LINUX = 5,
    WINPHONE = 6,
}
