/*
 * Extends the test harness with calls that start a screen change, wait for it and read the
 * resulting screens, overlays and back stack. Change only issues the request, which leaves the
 * transition open to inspection; GoTo adds the stepping until IsShowing answers true.
 */
namespace Brindlecut.Tests.Gui.Navigation;

/// <summary>Short ways to drive screen changes on the app's road.</summary>
internal static class GuiRoad
{
    public const eGuiScreenTransitionType VANILLA = eGuiScreenTransitionType.STANDARD_VANILLA;

    public static void Change(this AppHarness zApp, eGuiScreenType zType,
        GuiChangeScreenRequest.eChangePriority zPriority = GuiChangeScreenRequest.eChangePriority.NORMAL, GuiScreenInitialConfiguration? zConfig = null) =>
        zApp.Issue(new GuiChangeScreenRequest(zType, VANILLA, VANILLA, zConfig, zPriority));

    /// <summary>
    /// A current screen without transition phases makes the cast throw; use IsShowing where that
    /// may happen, as it answers false.
    /// </summary>
    public static TransitioningGuiScreenState Screen(this AppHarness zApp) => (TransitioningGuiScreenState)zApp.CurrentScreen!;

    public static bool IsShowing(this AppHarness zApp, eGuiScreenType zType) =>
        zApp.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN } s && s.ScreenType == zType;

    /// <summary>Changes the screen normally and steps until the new screen is fully in.</summary>
    public static void GoTo(this AppHarness zApp, eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig = null)
    {
        zApp.Change(zType, zConfig: zConfig);
        zApp.StepUntil(() => zApp.IsShowing(zType), zType + " fully in");
    }

    public static GuiScreenSystemController ScreenSystem(this AppHarness zApp) => zApp.Events.GuiController.ScreenSystem;

    public static GuiOverlaySystemController OverlaySystem(this AppHarness zApp) => zApp.Events.GuiController.OverlaySystem;

    /// <summary>
    /// Null means either that the overlay has no state or that its state has no phases.
    /// </summary>
    public static eTransitionPhase? OverlayPhase(this AppHarness zApp, eGuiOverlayType zType) =>
        (zApp.Gui.OverlayStateContainer.GetOverlayState(zType) as TransitioningGuiOverlayState)?.TransitionPhase;

    /// <summary>
    /// Peeking counts from the newest entry, so the result is reversed to read oldest first:
    /// INITIAL, DRAWING, then GENERAL_HOLDING gives [INITIAL, DRAWING].
    /// </summary>
    public static eGuiScreenType[] BackStack(this AppHarness zApp) =>
        Enumerable.Range(0, zApp.Gui.BackStackCount).Select(i => zApp.Gui.PeekPreviousScreen(i).Type).Reverse().ToArray();
}
