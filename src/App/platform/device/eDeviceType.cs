namespace Brindlecut.Platform;

/// <summary>Phone or tablet: chooses the phone or tablet variant of every screen and overlay.</summary>
public enum eDeviceType
{
    NONE = 0,
    MOBILE = 1,
    TABLET = 2,
}
