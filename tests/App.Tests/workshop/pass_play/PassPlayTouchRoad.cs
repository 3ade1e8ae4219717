using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Workshop;

/// <summary>A group's ways through a pass-and-play game, by touches on what the screens show.</summary>
internal static class PassPlayTouchRoad
{
    /// <summary>Frames the finish button is held: more than its two seconds of fill.</summary>
    public const int FINISH_HOLD_FRAMES = 150;

    public const int TUTORIAL_WAIT_FRAMES = 120;

    public static PassPlayState? Game(this AppHarness zApp) => zApp.AppState.PassPlayState;

    /// <summary>The named object on the given screen, so that a name other screens use too finds this screen's.</summary>
    public static T On<T>(this AppHarness zApp, eGuiScreenType zScreen, string zName) where T : SceneComponent
    {
        var screen = zApp.Engine.WorldInstance.FindAll<GuiScreenView>(includeInactive: true).FirstOrDefault(v => v.ScreenType == zScreen)?.SceneObject
            ?? throw new InvalidOperationException("No view of " + zScreen);
        return Descendants(screen).FirstOrDefault(o => o.Name == zName)?.GetComponent<T>()
            ?? throw new InvalidOperationException("No " + typeof(T).Name + " named " + zName + " on " + zScreen);
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject zObject) => zObject.Children.SelectMany(c => Descendants(c).Prepend(c));

    public static void TapOn(this AppHarness zApp, eGuiScreenType zScreen, string zName) => zApp.Tap(zApp.On<SceneComponent>(zScreen, zName));

    public static void Hold(this AppHarness zApp, SceneComponent zTarget, int zFrames)
    {
        var at = zApp.ScreenOf(zTarget);
        zApp.Touch(0, at, TouchPhase.Began);
        for (int i = 0; i < zFrames; i++)
            zApp.Touch(0, at, TouchPhase.Stationary);
        zApp.Touch(0, at, TouchPhase.Ended);
    }

    public static void Settle(this AppHarness zApp, eGuiScreenType zScreen) => zApp.StepUntil(() => zApp.IsShowing(zScreen), zScreen + " fully in");

    /// <summary>From the main menu's Pass and play to the pass screen of a new game.</summary>
    public static void StartFromMainMenu(this AppHarness zApp)
    {
        zApp.ReachInitialScreenPastTheSlides();
        zApp.TapButton("PassPlayTicket");
        zApp.Settle(eGuiScreenType.PASS_PLAY_PASS);
    }

    /// <summary>Start, photo and use it: the first turn's drawing screen, fully in unless told not to wait; the photo's id.</summary>
    public static string TakeThePhoto(this AppHarness zApp, bool zSettle = true)
    {
        zApp.TapOn(eGuiScreenType.PASS_PLAY_PASS, "NextPlayerButton");
        zApp.Settle(eGuiScreenType.PASS_PLAY_TAKE_PHOTO);
        var capture = zApp.On<GuiSimpleButtonView>(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, "CaptureButton");
        zApp.StepUntil(() => capture.IsInteractionAllowed, "the capture button to take touches");
        zApp.Tap(capture);
        string photo = zApp.Game()!.CreationState!.DrawingId!;
        zApp.Step(30);
        zApp.TapOn(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, "UsePhotoButton");
        if (zSettle)
            zApp.Settle(eGuiScreenType.DRAWING);
        return photo;
    }

    /// <summary>Reads the drawing tutorial away where it opened (the first turn); the turn's timer runs from then on.</summary>
    public static void CloseTutorial(this AppHarness zApp)
    {
        bool Running() => zApp.Game()!.DrawingTimerState == PassPlayState.eDrawingTimerState.RUNNING;
        bool TutorialUp() => zApp.Engine.WorldInstance.FindObject("TutorialContinueButton") is { ActiveInHierarchy: true }
                             && zApp.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { IsPanelOpen: true, IsMidTransition: false };
        // the tutorial opens a moment after the screen is in, and only until it has been read
        zApp.Engine.RunUntil(TutorialUp, TUTORIAL_WAIT_FRAMES);
        for (int taps = 0; TutorialUp() && taps < 10; taps++)
        {
            zApp.TapButton("TutorialContinueButton");
            zApp.Step(20);
        }
        zApp.StepUntil(Running, "the turn's timer to start");
    }

    /// <summary>The turn runs out and the pass screen comes up counting down.</summary>
    public static void WaitOutTheTurn(this AppHarness zApp)
    {
        zApp.StepUntil(() => zApp.Game()!.State == PassPlayState.eGameFlowState.PASS_PLAYER, "the turn's end", 60 * 40);
        zApp.Settle(eGuiScreenType.PASS_PLAY_PASS);
    }

    /// <summary>The two countdowns pass the phone on by themselves and the next turn starts.</summary>
    public static void LetTheCountdownsRun(this AppHarness zApp)
    {
        zApp.StepUntil(() => zApp.IsShowing(eGuiScreenType.DRAWING), "the next turn's drawing screen", 60 * 15);
        zApp.CloseTutorial();
    }

    /// <summary>One timed turn drawn on the photo, then the finish held: the finished screen fully in.</summary>
    public static void PlayOneTurnToTheFinish(this AppHarness zApp)
    {
        zApp.StartFromMainMenu();
        zApp.TakeThePhoto();
        zApp.CloseTutorial();
        zApp.WaitOutTheTurn();
        zApp.HoldFinish();
        zApp.Settle(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
    }

    public static void HoldFinish(this AppHarness zApp) =>
        zApp.Hold(zApp.On<SceneComponent>(eGuiScreenType.PASS_PLAY_PASS, "FinishButton"), FINISH_HOLD_FRAMES);
}
