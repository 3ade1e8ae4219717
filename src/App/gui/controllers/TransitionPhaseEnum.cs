/*
 * Maps a phase to its direction, so that a running transition and its finished state give the same
 * answer: TRANSITIONING_IN and IN both yield IN. A value outside the enum logs an error and counts
 * as NONE.
 */
namespace Brindlecut.Gui;

/// <summary>The transition type a phase belongs to.</summary>
public static class TransitionPhaseEnum
{
    public static eTransitionType GetTransitionType(eTransitionPhase zPhase)
    {
        switch (zPhase)
        {
            case eTransitionPhase.NONE:
                return eTransitionType.NONE;
            case eTransitionPhase.TRANSITIONING_IN:
            case eTransitionPhase.IN:
                return eTransitionType.IN;
            case eTransitionPhase.TRANSITIONING_OUT:
            case eTransitionPhase.OUT:
                return eTransitionType.OUT;
            default:
                GameEngine.Log.LogError("unexepcted transition phase " + zPhase);
                return eTransitionType.NONE;
        }
    }
}
