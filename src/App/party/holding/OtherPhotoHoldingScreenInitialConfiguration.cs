/*
 * Offers two shared configurations for the other-photo screen, which differ only in the small
 * camera support given to the base constructor.
 */
namespace Brindlecut.Party;

/// <summary>The other-photo holding screen's configuration; its custom text is the player's name.</summary>
public class OtherPhotoHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
    /// <summary>
    /// Hides the base member of the same name, so the value has this type without a cast.
    /// </summary>
    public static new readonly OtherPhotoHoldingScreenInitialConfiguration WithSmallCamera = new(eGuiScreenOverlaySupportType.FORCE_APPEAR);
    public static new readonly OtherPhotoHoldingScreenInitialConfiguration WithoutSmallCamera = new(eGuiScreenOverlaySupportType.NOT_SUPPORTED);

    public OtherPhotoHoldingScreenInitialConfiguration()
    {
    }

    public OtherPhotoHoldingScreenInitialConfiguration(eGuiScreenOverlaySupportType zSmallCameraSupport)
        : base(zSmallCameraSupport)
    {
    }
}
