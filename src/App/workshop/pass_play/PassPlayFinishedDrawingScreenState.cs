namespace Brindlecut.Workshop;

/// <summary>The end screen of a pass-and-play game.</summary>
public class PassPlayFinishedDrawingScreenState : TransitioningGuiScreenState
{
    public PassPlayFinishedDrawingScreenState()
        : base(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING)
    {
    }
}
