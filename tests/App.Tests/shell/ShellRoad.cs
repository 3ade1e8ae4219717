using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

/// <summary>A player's ways through the shell: swipes, taps on named buttons, and the front end's waits.</summary>
internal static class ShellRoad
{
    /// <summary>A finger drawn across the screen in even steps, held a frame at each, and lifted.</summary>
    public static void Swipe(this AppHarness zApp, Vector2 zFrom, Vector2 zTo, int zSteps = 8)
    {
        zApp.Touch(0, zFrom, TouchPhase.Began);
        for (int i = 1; i <= zSteps; i++)
            zApp.Touch(0, Vector2.Lerp(zFrom, zTo, i / (float)zSteps), TouchPhase.Moved);
        zApp.Touch(0, zTo, TouchPhase.Ended);
    }

    /// <summary>A swipe right to left across the middle of the phone: on to the next slide.</summary>
    public static void SwipeToNextSlide(this AppHarness zApp)
    {
        var device = GameEngine.Device;
        zApp.Swipe(new Vector2(device.ScreenWidth * 0.85f, device.ScreenHeight * 0.5f), new Vector2(device.ScreenWidth * 0.15f, device.ScreenHeight * 0.5f));
        zApp.Step(30);
    }

    public static T Find<T>(this AppHarness zApp, string zObjectName) where T : SceneComponent =>
        zApp.Engine.WorldInstance.FindObject(zObjectName)?.GetComponent<T>() ?? throw new InvalidOperationException("No " + typeof(T).Name + " on an object named " + zObjectName);

    public static void TapButton(this AppHarness zApp, string zObjectName) => zApp.Tap(zApp.Find<SceneComponent>(zObjectName));

    /// <summary>On a first run: swipes through every intro slide and waits for the main menu, fully in.</summary>
    public static void SwipeThroughIntro(this AppHarness zApp)
    {
        zApp.StepUntil(() => zApp.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN },
            "the intro slides in");
        for (int i = 0; i < IntroSlidesOverlayInputHandler.NUM_INTRO_SLIDES; i++)
            zApp.SwipeToNextSlide();
        zApp.StepUntil(() => zApp.IsShowing(eGuiScreenType.INITIAL), "the main menu after the intro");
    }

    /// <summary>The chat log opened in full, as a player opens it over a screen.</summary>
    public static void OpenTheFullChatLog(this AppHarness zApp)
    {
        zApp.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CHAT_LOG_OVERLAY));
        zApp.Events.GuiController.Overlays.ChatLogController.ShowFullLog();
        Assert.True(zApp.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CHAT_LOG_OVERLAY) is ChatLogOverlayState { ViewState: ChatLogOverlayState.eViewState.FULL });
    }

    /// <summary>Past the first run's slides straight to the main menu, fully in, without swiping.</summary>
    public static void ReachInitialScreenPastTheSlides(this AppHarness zApp)
    {
        zApp.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        zApp.Issue(new IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType.CLOSE));
        zApp.StepUntil(() => zApp.IsShowing(eGuiScreenType.INITIAL), "the main menu");
    }
}
