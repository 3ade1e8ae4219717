using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>A screen state with intro and outro transitions; every screen state of the app is one.</summary>
public abstract class TransitioningGuiScreenState : GuiScreenState, IWritableTransitioningGuiScreenState
{
    /// <summary>
    /// Coming in: only the intro's transition type. Going out: the screen that replaces it, its
    /// configuration, the outro's type and the intro type the next screen will use.
    /// </summary>
    public class ScreenConstructionInfo
    {
        public eGuiScreenTransitionType transitionType = eGuiScreenTransitionType.STANDARD_VANILLA;
        public eGuiScreenTransitionType subsequentTransitionType = eGuiScreenTransitionType.NONE;
        public eGuiScreenType screenType = eGuiScreenType.NONE;
        public GuiScreenInitialConfiguration? initialConfig;
    }

    [JsonProperty]
    private eTransitionPhase transitionPhase = eTransitionPhase.NONE;

    [JsonProperty]
    private ScreenConstructionInfo? constructionInfo;

    protected TransitioningGuiScreenState(eGuiScreenType zScreenType)
        : base(zScreenType)
    {
    }

    public eTransitionPhase TransitionPhase => transitionPhase;

    public ScreenConstructionInfo? ConstructionInfo => constructionInfo;

    public bool IsMidTransition => IsPhaseMidTransition(transitionPhase);

    public static bool IsPhaseMidTransition(eTransitionPhase zPhase) =>
        zPhase is eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.TRANSITIONING_OUT;

    /// <summary>The base copy, then the phase and the same construction-info object.</summary>
    public override void Clone(GuiScreenState zState)
    {
        base.Clone(zState);
        if (zState is not TransitioningGuiScreenState target)
            throw new ArgumentException("A transitioning screen state clones only into another.", nameof(zState));
        target.transitionPhase = transitionPhase;
        target.constructionInfo = constructionInfo;
    }

    public virtual void EndIntro()
    {
        transitionPhase = eTransitionPhase.IN;
        constructionInfo = null;
    }

    public virtual void EndOutro()
    {
        transitionPhase = eTransitionPhase.OUT;
        constructionInfo = null;
    }

    public virtual void StartIntro(ScreenConstructionInfo? zPreviousScreen)
    {
        transitionPhase = eTransitionPhase.TRANSITIONING_IN;
        constructionInfo = zPreviousScreen;
    }

    public virtual void StartOutro(ScreenConstructionInfo? zNextScreen)
    {
        transitionPhase = eTransitionPhase.TRANSITIONING_OUT;
        constructionInfo = zNextScreen;
    }
}
