/*
 * Carries the wanted mode to the portrait screen's processor, which sets it on the screen and, for
 * FEED_NO_PHOTO, also clears the local player's portrait.
 */
namespace Brindlecut.Party;

/// <summary>Shows the feed or the portrait to confirm.</summary>
public sealed class ProfilePortraitPhotoScreenChangeModeRequest(eProfilePortraitPhotoScreenState zMode) : ProfilePortraitPhotoScreenRequest
{
    public eProfilePortraitPhotoScreenState Mode { get; set; } = zMode;

    public override void PerformProcessorHandshake(ProfilePortraitPhotoScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
