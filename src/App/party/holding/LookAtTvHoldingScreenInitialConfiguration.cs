/*
 * Offers two shared configurations for the look-at-TV screen, one forcing the small camera to
 * appear and one not supporting it.
 */
namespace Brindlecut.Party;

/// <summary>The look-at-TV holding screen's configuration.</summary>
public class LookAtTvHoldingScreenInitialConfiguration : HoldingScreenInitialConfiguration
{
    /// <summary>
    /// Declared new because the base has a member of the same name; callers get this type.
    /// </summary>
    public static new readonly LookAtTvHoldingScreenInitialConfiguration WithSmallCamera = new(eGuiScreenOverlaySupportType.FORCE_APPEAR);
    public static new readonly LookAtTvHoldingScreenInitialConfiguration WithoutSmallCamera = new(eGuiScreenOverlaySupportType.NOT_SUPPORTED);

    public LookAtTvHoldingScreenInitialConfiguration()
    {
    }

    public LookAtTvHoldingScreenInitialConfiguration(eGuiScreenOverlaySupportType zSmallCameraSupport)
        : base(zSmallCameraSupport)
    {
    }
}
