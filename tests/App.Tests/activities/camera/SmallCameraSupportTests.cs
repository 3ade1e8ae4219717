/*
 * Runs the rule that decides whether a screen takes the small camera over a table of cases. The
 * rule is a static call on a screen type and a configuration, so no app is booted, and xUnit runs
 * each row of the table as a case of its own.
 */
namespace Brindlecut.Tests.Activities.Camera;

/// <summary>Which screens the small camera comes over: the holding screens as their configuration says, a few fixed, none else.</summary>
public sealed class SmallCameraSupportTests
{
    /// <summary>
    /// Rows read screen, configuration, expected support. A null configuration is a case apart from
    /// WithoutSmallCamera: on LOOK_AT_TV_HOLDING null gives SUPPORTED_IF_OPEN, while
    /// WithoutSmallCamera gives NOT_SUPPORTED. PARTY_CONTINUE and QUICK_DRAW_HOLDING are paired
    /// with configurations that say the opposite of the expected result, which shows that the
    /// screen type decides there.
    /// </summary>
    public static TheoryData<eGuiScreenType, GuiScreenInitialConfiguration?, eGuiScreenOverlaySupportType> Table => new()
    {
        { eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera, eGuiScreenOverlaySupportType.FORCE_APPEAR },
        { eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithoutSmallCamera, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiScreenType.OTHER_PHOTO_HOLDING, OtherPhotoHoldingScreenInitialConfiguration.WithSmallCamera, eGuiScreenOverlaySupportType.FORCE_APPEAR },
        { eGuiScreenType.OTHER_PHOTO_HOLDING, OtherPhotoHoldingScreenInitialConfiguration.WithoutSmallCamera, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiScreenType.OTHER_UGC_HOLDING, OtherUgcHoldingScreenInitialConfiguration.WithSmallCamera, eGuiScreenOverlaySupportType.FORCE_APPEAR },
        { eGuiScreenType.OTHER_UGC_HOLDING, null, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        { eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera, eGuiScreenOverlaySupportType.FORCE_APPEAR },
        { eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.WithoutSmallCamera, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiScreenType.LOOK_AT_TV_HOLDING, null, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        { eGuiScreenType.JOKER_EARNED, null, eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN },
        { eGuiScreenType.PARTY_CONTINUE, HoldingScreenInitialConfiguration.WithoutSmallCamera, eGuiScreenOverlaySupportType.FORCE_APPEAR },
        { eGuiScreenType.QUICK_DRAW_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
        { eGuiScreenType.WAIT, null, eGuiScreenOverlaySupportType.NOT_SUPPORTED },
    };

    /// <summary>
    /// A new screen or configuration is covered by adding a row; the nullable configuration
    /// parameter lets the null rows through.
    /// </summary>
    [Theory]
    [MemberData(nameof(Table))]
    public void Each_screen_takes_the_small_camera_as_its_holding_configuration_says_or_by_its_kind(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration, eGuiScreenOverlaySupportType zExpected) =>
        Assert.Equal(zExpected, SmallCameraOverlayVisibilityHelper.IsSmallCameraSupportedByScreen(zScreen, zConfiguration));
}
