namespace Brindlecut.Party;

/// <summary>Whether the portrait screen starts on the camera feed or on a portrait to confirm.</summary>
public enum eProfilePortraitPhotoScreenState
{
    FEED_NO_PHOTO = 0,
    PHOTO_CONFIRM = 1,
}
