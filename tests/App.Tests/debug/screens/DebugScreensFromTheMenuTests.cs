using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Debug.Screens;

/// <summary>The main menu's development row: each test screen a tap away.</summary>
public class DebugScreensFromTheMenuTests
{
    [Theory]
    [InlineData("CameraFxTestButton", eGuiScreenType.CAMERA_FX_PROTOTYPE)]
    [InlineData("FlickTestButton", eGuiScreenType.FLICK_TEST)]
    [InlineData("FontTestButton", eGuiScreenType.FONT_TEST)]
    [InlineData("DebugGameButton", eGuiScreenType.DEBUG_SERVER_SETUP)]
    public void ATapOnTheMenusDevelopmentButtonOpensItsScreen(string zButton, eGuiScreenType zScreen)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.Step(60);
        ShellShots.Take("main-menu-development-row");
        app.TapButton(zButton);
        app.StepUntil(() => app.IsShowing(zScreen), "the " + zScreen + " screen");
        // long enough for the camera feed to come up
        app.Step(60);
        ShellShots.Take("from-menu-" + zScreen.ToString().ToLowerInvariant());
    }
}
