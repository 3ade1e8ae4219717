/*
 * Maps a direction to its resting phase, never to a TRANSITIONING one. Chained after
 * GetTransitionType it tells where a running phase will end: TRANSITIONING_OUT gives OUT, then the
 * phase OUT.
 */
namespace Brindlecut.Gui;

/// <summary>The phase that completes a transition of a type.</summary>
public static class TransitionTypeEnum
{
    public static eTransitionPhase GetCompletePhase(eTransitionType zType)
    {
        switch (zType)
        {
            case eTransitionType.NONE:
                return eTransitionPhase.NONE;
            case eTransitionType.IN:
                return eTransitionPhase.IN;
            case eTransitionType.OUT:
                return eTransitionPhase.OUT;
            default:
                GameEngine.Log.LogError("unexepcted transition type " + zType);
                return eTransitionPhase.NONE;
        }
    }
}
