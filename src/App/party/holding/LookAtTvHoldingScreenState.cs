namespace Brindlecut.Party;

/// <summary>The holding screen that sends the player's eyes to the TV.</summary>
public class LookAtTvHoldingScreenState : TransitioningGuiScreenState
{
    public LookAtTvHoldingScreenState()
        : base(eGuiScreenType.LOOK_AT_TV_HOLDING)
    {
    }
}
