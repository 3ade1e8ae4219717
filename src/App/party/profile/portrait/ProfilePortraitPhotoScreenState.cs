/*
 * Holds whether the portrait screen shows the feed or the photo, readable by views and writable
 * only through the interface.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The portrait photo of the profile.</summary>
public class ProfilePortraitPhotoScreenState : TransitioningGuiScreenState, IWritableProfilePortraitPhotoScreenState
{
    [JsonProperty]
    private eProfilePortraitPhotoScreenState mode;

    public ProfilePortraitPhotoScreenState()
        : base(eGuiScreenType.PROFILE_PORTRAIT_PHOTO)
    {
    }

    /// <summary>
    /// Chains to the parameterless constructor so that the screen type is set as well; that
    /// constructor alone leaves the mode at FEED_NO_PHOTO.
    /// </summary>
    public ProfilePortraitPhotoScreenState(ProfilePortraitPhotoScreenInitialConfiguration zConfiguration)
        : this()
    {
        mode = zConfiguration.Mode;
    }

    public eProfilePortraitPhotoScreenState Mode => mode;

    /// <summary>
    /// Implemented explicitly, so code holding the class sees a read-only Mode and has to go
    /// through the interface to change it.
    /// </summary>
    eProfilePortraitPhotoScreenState IWritableProfilePortraitPhotoScreenState.Mode
    {
        get => mode;
        set => mode = value;
    }
}
