/*
 * Holds the mode the portrait screen opens in, which the screen state copies when it is built from
 * this.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>How the PROFILE_PORTRAIT_PHOTO screen starts.</summary>
public class ProfilePortraitPhotoScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    /// <summary>
    /// Both instances are shared; they can be passed around because the mode has no setter.
    /// </summary>
    public static readonly ProfilePortraitPhotoScreenInitialConfiguration PortraitExists = new(eProfilePortraitPhotoScreenState.PHOTO_CONFIRM);
    public static readonly ProfilePortraitPhotoScreenInitialConfiguration PortraitDoesNotExist = new(eProfilePortraitPhotoScreenState.FEED_NO_PHOTO);

    /// <summary>
    /// The attribute is needed for Json.NET to read and write a private field. Without a value it
    /// stays 0, which is FEED_NO_PHOTO.
    /// </summary>
    [JsonProperty]
    private eProfilePortraitPhotoScreenState mode;

    public ProfilePortraitPhotoScreenInitialConfiguration()
    {
    }

    public ProfilePortraitPhotoScreenInitialConfiguration(eProfilePortraitPhotoScreenState zMode)
    {
        mode = zMode;
    }

    public eProfilePortraitPhotoScreenState Mode => mode;
}
