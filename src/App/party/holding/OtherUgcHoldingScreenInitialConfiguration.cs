/*
 * Offers two shared configurations for the other-creation screen, with the small camera either
 * forced to appear or not supported.
 */
namespace Brindlecut.Party;

/// <summary>The other-creation holding screen's configuration; its custom text is the message.</summary>
public class OtherUgcHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
    /// <summary>
    /// Hides the base member of the same name, so this type is returned without a cast.
    /// </summary>
    public static new readonly OtherUgcHoldingScreenInitialConfiguration WithSmallCamera = new(eGuiScreenOverlaySupportType.FORCE_APPEAR);
    public static new readonly OtherUgcHoldingScreenInitialConfiguration WithoutSmallCamera = new(eGuiScreenOverlaySupportType.NOT_SUPPORTED);

    public OtherUgcHoldingScreenInitialConfiguration()
    {
    }

    public OtherUgcHoldingScreenInitialConfiguration(eGuiScreenOverlaySupportType zSmallCameraSupport)
        : base(zSmallCameraSupport)
    {
    }
}
