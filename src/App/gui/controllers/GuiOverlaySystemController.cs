namespace Brindlecut.Gui;

/// <summary>
/// Opens and closes overlays by changing their states in the GUI state: a missing state is built
/// by the overlay factory, transitioning overlays move through their phases, and a state is
/// removed when its overlay has gone. Each overlay type has at most one state.
/// </summary>
public class GuiOverlaySystemController
{
    private static GuiOverlayStateContainer Container => StateManager.Instance!.AppState.GuiState.OverlayStateContainer;

    private static IWritableGuiOverlayStateContainer WritableContainer => StateManager.Instance!.AppState.GuiState.WritableOverlayStateContainer;

    /// <summary>The state of the type, built and added when there is none; a state already there keeps its configuration.</summary>
    private static GuiOverlayState? EnsureStateExists(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        var existing = Container.GetOverlayState(zOverlayType);
        if (existing != null)
            return existing;
        var built = GuiOverlayStateFactory.Build(zOverlayType, zInitialConfig);
        if (built != null)
            WritableContainer.AddOverlayState(built);
        return built;
    }

    public void EnsureOverlayOpen(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        if (EnsureStateExists(zOverlayType, zInitialConfig) is not IWritableTransitioningGuiOverlayState state)
            return;
        switch (state.TransitionPhase)
        {
            case eTransitionPhase.NONE:
            case eTransitionPhase.TRANSITIONING_OUT:
            case eTransitionPhase.OUT:
                state.TransitionPhase = eTransitionPhase.TRANSITIONING_IN;
                break;
            case eTransitionPhase.TRANSITIONING_IN:
            case eTransitionPhase.IN:
                break;
            default:
                GameEngine.Log.LogError("unrecognised transition phase " + state.TransitionPhase);
                break;
        }
    }

    /// <summary>Makes sure the overlay exists and (re)starts its intro, even when it is already in.</summary>
    public void ForceOverlayTransitionIn(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        if (EnsureStateExists(zOverlayType, zInitialConfig) is IWritableTransitioningGuiOverlayState state)
            state.TransitionPhase = eTransitionPhase.TRANSITIONING_IN;
    }

    public void EnsureOverlayClosed(eGuiOverlayType zOverlayType, bool zImmediateKill)
    {
        var existing = Container.GetOverlayState(zOverlayType);
        if (existing == null)
            return;
        if (zImmediateKill || existing is not IWritableTransitioningGuiOverlayState state)
        {
            WritableContainer.RemoveOverlayStatesOfType(zOverlayType);
            return;
        }
        switch (state.TransitionPhase)
        {
            case eTransitionPhase.NONE:
            case eTransitionPhase.TRANSITIONING_IN:
            case eTransitionPhase.IN:
                state.TransitionPhase = eTransitionPhase.TRANSITIONING_OUT;
                break;
            case eTransitionPhase.TRANSITIONING_OUT:
                break;
            case eTransitionPhase.OUT:
                WritableContainer.RemoveOverlayStatesOfType(zOverlayType);
                break;
            default:
                GameEngine.Log.LogError("unrecognised transition phase " + state.TransitionPhase);
                break;
        }
    }

    public void EnsureOverlayOpenMatches(eGuiOverlayType zOverlayType, bool zShouldBeOpen, GuiOverlayInitialConfiguration? zInitialConfig)
    {
        if (zShouldBeOpen)
            EnsureOverlayOpen(zOverlayType, zInitialConfig);
        else
            EnsureOverlayClosed(zOverlayType, false);
    }

    /// <summary>Records the end of an intro or outro: an outro's end removes the overlay.</summary>
    public void MarkTransitionComplete(eGuiOverlayType zOverlayType, eTransitionType zTransitionType)
    {
        if (zTransitionType == eTransitionType.OUT)
        {
            WritableContainer.RemoveOverlayStatesOfType(zOverlayType);
            return;
        }
        if (Container.GetOverlayState(zOverlayType) is not IWritableTransitioningGuiOverlayState state)
        {
            GameEngine.Log.LogError("attempt to mark transition complete on non-transitioning overlay " + zOverlayType);
            return;
        }
        // an intro's end reported after the overlay was asked to close is stale: the close stands
        if (zTransitionType == eTransitionType.IN && state.TransitionPhase is eTransitionPhase.TRANSITIONING_OUT or eTransitionPhase.OUT)
            return;
        state.TransitionPhase = TransitionTypeEnum.GetCompletePhase(zTransitionType);
    }
}
