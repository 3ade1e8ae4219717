/*
 * Puts a chosen screen or overlay straight into the GUI state behind StateManager.Instance, so
 * that a test needs no real navigation. The state manager must already be up when these helpers
 * run, because they use its instance without a null check.
 */
namespace Brindlecut.Tests.Platform;

/// <summary>A screen state of any type, for putting the GUI on a screen in tests.</summary>
public sealed class TestScreenState(eGuiScreenType zType) : TransitioningGuiScreenState(zType);

/// <summary>An open overlay of any type.</summary>
public sealed class TestOverlayState(eGuiOverlayType zType) : GuiOverlayState(zType);

public static class TestScreens
{
    public static TestScreenState Show(eGuiScreenType zType, bool zMidTransition = false)
    {
        var screen = new TestScreenState(zType);
        IWritableTransitioningGuiScreenState writable = screen;
        // StartIntro runs in both cases and EndIntro completes it. Leaving EndIntro out is what
        // keeps the screen in its transition.
        writable.StartIntro(new TransitioningGuiScreenState.ScreenConstructionInfo());
        if (!zMidTransition)
            writable.EndIntro();
        StateManager.Instance!.AppState.WritableGuiState.CurrentScreen = screen;
        return screen;
    }

    public static void OpenOverlay(eGuiOverlayType zType) =>
        StateManager.Instance!.AppState.GuiState.WritableOverlayStateContainer.AddOverlayState(new TestOverlayState(zType));

    public static void CloseOverlay(eGuiOverlayType zType) =>
        StateManager.Instance!.AppState.GuiState.WritableOverlayStateContainer.RemoveOverlayStatesOfType(zType);
}
