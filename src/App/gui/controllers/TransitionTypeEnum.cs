namespace Brindlecut.Gui;

/// <summary>The phase that completes a transition of a type.</summary>
public static class TransitionTypeEnum
{
    public static eTransitionPhase GetCompletePhase(eTransitionType zType) => zType switch
    {
        eTransitionType.IN => eTransitionPhase.IN,
        eTransitionType.OUT => eTransitionPhase.OUT,
        _ => eTransitionPhase.NONE,
    };
}
