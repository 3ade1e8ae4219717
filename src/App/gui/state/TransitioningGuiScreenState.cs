/*
 * Tracks where a screen is in its intro and outro, together with details of the other screen
 * involved. A controller drives it through the writable interface in the order StartIntro,
 * EndIntro, StartOutro, EndOutro. The methods do not check the current phase, so keeping that
 * order is up to the caller.
 */
namespace Brindlecut.Gui;

/// <summary>A screen state that plays intro and outro transitions; every screen state of the app derives from it.</summary>
public abstract class TransitioningGuiScreenState : GuiScreenState, IWritableTransitioningGuiScreenState
{
    /// <summary>How a screen came in, or which screen replaces it while it goes out.</summary>
    public class ScreenConstructionInfo
    {
        public eGuiScreenTransitionType transitionType = eGuiScreenTransitionType.STANDARD_VANILLA;
        public eGuiScreenTransitionType subsequentTransitionType = eGuiScreenTransitionType.NONE;
        public eGuiScreenType screenType = eGuiScreenType.NONE;
        public GuiScreenInitialConfiguration? initialConfig;
    }

    private eTransitionPhase transitionPhase = eTransitionPhase.NONE;

    /// <summary>
    /// Set only while a transition runs: the previous screen during the intro, the next one during
    /// the outro. It is null in the phases NONE, IN and OUT, so readers must allow for that.
    /// </summary>
    private ScreenConstructionInfo? constructionInfo;

    protected TransitioningGuiScreenState(eGuiScreenType zScreenType)
        : base(zScreenType)
    {
    }

    public eTransitionPhase TransitionPhase => transitionPhase;

    public ScreenConstructionInfo? ConstructionInfo => constructionInfo;

    /// <summary>
    /// True for phases 1 and 3 only; WaitForScreenIntroToFinishSequenceStep waits on it.
    /// </summary>
    public bool IsMidTransition => transitionPhase is eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.TRANSITIONING_OUT;

    void IWritableTransitioningGuiScreenState.StartIntro(ScreenConstructionInfo zPreviousScreen)
    {
        transitionPhase = eTransitionPhase.TRANSITIONING_IN;
        constructionInfo = zPreviousScreen;
    }

    void IWritableTransitioningGuiScreenState.EndIntro()
    {
        transitionPhase = eTransitionPhase.IN;
        constructionInfo = null;
    }

    void IWritableTransitioningGuiScreenState.StartOutro(ScreenConstructionInfo zNextScreen)
    {
        transitionPhase = eTransitionPhase.TRANSITIONING_OUT;
        constructionInfo = zNextScreen;
    }

    void IWritableTransitioningGuiScreenState.EndOutro()
    {
        transitionPhase = eTransitionPhase.OUT;
        constructionInfo = null;
    }
}
