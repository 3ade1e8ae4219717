using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Gui.Views;

namespace Brindlecut.Tests.Platform;

/// <summary>
/// Moves the GUI with the requests its own screens, overlays and popups issue, so that the
/// platform services see the screens and overlays a player's first run goes through: the
/// start-up screen under the intro slides, then the initial screen.
/// </summary>
internal static class PlatformGui
{
    /// <summary>The player swipes past the last intro slide: the overlay closes and the intro counts as seen.</summary>
    public static void CloseIntroSlides(this AppHarness zApp)
    {
        zApp.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        zApp.Issue(new IntroSlidesOverlayRequest(IntroSlidesOverlayRequest.eType.CLOSE));
    }

    /// <summary>From the first run's start-up screen past the intro slides to the initial screen, fully in.</summary>
    public static void ReachInitialScreen(this AppHarness zApp)
    {
        zApp.CloseIntroSlides();
        zApp.GoTo(eGuiScreenType.INITIAL);
    }

    /// <summary>A button of an app popup: the popup closes first, then its request goes out.</summary>
    public static void AnswerPopup(this AppHarness zApp, eGuiOverlayType zPopup, Request zAnswer)
    {
        zApp.Issue(new GuiCloseOverlayRequest(zPopup));
        zApp.Issue(zAnswer);
    }

    /// <summary>
    /// Gives a screen a view whose standard intro lasts the given time, ahead of the stand-in view
    /// (which ends transitions at once), so that a test can look at the app mid-transition.
    /// </summary>
    public static void AddLastingIntro(Scene zScene, eGuiScreenType zScreen, float zSeconds)
    {
        var screens = TestScene.Find(zScene, "Screens");
        var o = new SceneObject("Lasting_" + zScreen, screens) { Layer = screens.Layer };
        o.SetSiblingIndex(0);
        o.AddComponent<GuiPlaceholderScreenView>().screenType = zScreen;
        var intro = new SceneObject("Intro", o);
        var transition = intro.AddComponent<GuiScreenTransition>();
        transition.transitionType = eGuiScreenTransitionType.STANDARD_VANILLA;
        transition.transitionState = eTransitionPhase.TRANSITIONING_IN;
        intro.AddComponent<Sequence>();
        new SceneObject("Wait", intro).AddComponent<WaitStep>().duration = zSeconds;
    }
}
